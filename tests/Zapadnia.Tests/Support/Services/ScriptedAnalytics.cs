using Zapadnia.Services.Analytics;

namespace Zapadnia.Tests.Support.Services;

/// <summary>An analytics service whose dependency answer the test gives; it keeps what it was told.</summary>
internal sealed class ScriptedAnalytics(ServiceCalls calls) : IAnalyticsService
{
    private readonly Queue<Action<DependencyStatus>> checks = new();

    public bool? CollectionEnabled { get; private set; }
    public IReadOnlyList<KeyValuePair<ConsentType, AnalyticsConsentStatus>>? Consent { get; private set; }

    public void CheckAndFixDependencies(Action<DependencyStatus> onMainThread)
    {
        calls.Add("analytics.CheckAndFixDependencies");
        checks.Enqueue(onMainThread);
    }

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        calls.Add("analytics.SetAnalyticsCollectionEnabled");
        CollectionEnabled = enabled;
    }

    public void SetConsent(IReadOnlyList<KeyValuePair<ConsentType, AnalyticsConsentStatus>> consent)
    {
        calls.Add("analytics.SetConsent");
        Consent = consent;
    }

    public void Answer(DependencyStatus status) => checks.Dequeue()(status);
}
