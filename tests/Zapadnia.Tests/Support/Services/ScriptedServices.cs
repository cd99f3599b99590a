using Zapadnia.Services;

namespace Zapadnia.Tests.Support.Services;

/// <summary>The three scripted services of one run and the calls the game made to them.</summary>
internal sealed class ScriptedServices
{
    public ScriptedServices()
    {
        Consent = new ScriptedConsent(Calls);
        Ads = new ScriptedAds(Calls);
        Analytics = new ScriptedAnalytics(Calls);
    }

    public ServiceCalls Calls { get; } = new();
    public ScriptedConsent Consent { get; }
    public ScriptedAds Ads { get; }
    public ScriptedAnalytics Analytics { get; }

    /// <summary>How many times the boot screen asked for services (a duplicate boot screen asks again).</summary>
    public int Made { get; private set; }

    public OutsideServices Make()
    {
        Made++;
        return new OutsideServices(Consent, Ads, Analytics);
    }
}
