namespace Zapadnia.Services.Analytics;

/// <summary>The analytics service: its dependency check, the collection switch and the consent it works under.</summary>
public interface IAnalyticsService
{
    /// <summary>Checks (and fixes where it can) what the service needs; the status is handed over on the main thread.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> onMainThread);

    void SetAnalyticsCollectionEnabled(bool enabled);

    void SetConsent(IReadOnlyList<KeyValuePair<ConsentType, AnalyticsConsentStatus>> consent);
}
