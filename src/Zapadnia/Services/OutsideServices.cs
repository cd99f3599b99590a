using Zapadnia.Services.Ads;
using Zapadnia.Services.Analytics;
using Zapadnia.Services.Consent;

namespace Zapadnia.Services;

/// <summary>The three outside services the boot component is the gateway to.</summary>
public sealed record OutsideServices(IConsentService Consent, IAdService Ads, IAnalyticsService Analytics);
