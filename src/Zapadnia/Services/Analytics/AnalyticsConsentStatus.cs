namespace Zapadnia.Services.Analytics;

public enum AnalyticsConsentStatus
{
    Denied,
    Granted,
}
