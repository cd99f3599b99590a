namespace Zapadnia.Services.Analytics;

/// <summary>
/// Analytics on the desktop: it only holds the switch and the consent it is given. The game records no
/// events and nothing leaves the computer.
/// </summary>
public sealed class LocalAnalytics(Action<Action> postToMainThread) : IAnalyticsService
{
    private readonly List<KeyValuePair<ConsentType, AnalyticsConsentStatus>> consent = [];

    public bool CollectionEnabled { get; private set; }

    public IReadOnlyList<KeyValuePair<ConsentType, AnalyticsConsentStatus>> Consent => consent;

    public void CheckAndFixDependencies(Action<DependencyStatus> onMainThread) =>
        postToMainThread(() => onMainThread(DependencyStatus.Available));

    public void SetAnalyticsCollectionEnabled(bool enabled) => CollectionEnabled = enabled;

    public void SetConsent(IReadOnlyList<KeyValuePair<ConsentType, AnalyticsConsentStatus>> consent)
    {
        this.consent.Clear();
        this.consent.AddRange(consent);
    }
}
