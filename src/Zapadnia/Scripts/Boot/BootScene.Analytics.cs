using Zapadnia.Services.Analytics;

namespace Zapadnia.Scripts.Boot;

public sealed partial class BootScene
{
    private void GetAnalytics()
    {
        var analytics = services.Analytics;
        analytics.CheckAndFixDependencies(status =>
        {
            if (status != DependencyStatus.Available)
            {
                Runtime.Log.Error("Could not resolve all analytics dependencies: " + status);
                return;
            }
            analytics.SetAnalyticsCollectionEnabled(true);
            // Granted whatever the consent service answered: the analytics settings do not follow it.
            analytics.SetConsent(
            [
                new(ConsentType.AnalyticsStorage, AnalyticsConsentStatus.Granted),
                new(ConsentType.AdStorage, AnalyticsConsentStatus.Granted),
                new(ConsentType.AdUserData, AnalyticsConsentStatus.Granted),
                new(ConsentType.AdPersonalization, AnalyticsConsentStatus.Granted),
            ]);
        });
    }
}
