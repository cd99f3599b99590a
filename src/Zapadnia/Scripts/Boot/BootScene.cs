using Zapadnia.Engine.Core;
using Zapadnia.Engine.Timing;
using Zapadnia.Services;
using Zapadnia.Services.Ads;

namespace Zapadnia.Scripts.Boot;

/// <summary>
/// The resident boot component: fixes the frame rate, survives every screen, starts the consent,
/// analytics and advert services and hands over to the menu one second after it starts.
/// </summary>
public sealed partial class BootScene : Component
{
    public const int TargetFrameRate = 60;
    public const float MenuDelay = 1.0f;

    private static BootScene? _instance;
    private IAd? _interstitialAd;
    private IAd? _rewardedAd;
    private static bool? _isInitialized;

    /// <summary>Set by the boot screen's layout: the consent controller on the same resident object.</summary>
    public ConsentController _consentController = null!;

    /// <summary>Set by the boot screen's layout.</summary>
    public OutsideServices services = null!;

    /// <summary>The registered boot component; none before the first one is created.</summary>
    public static BootScene? Instance => SingleInstance.Live(_instance);

    protected override void OnCreated()
    {
        Runtime.Clock.TargetFrameRate = TargetFrameRate;
        // A registered component that is gone belongs to a run that has ended; this one starts a new run.
        var newRun = SingleInstance.Live(_instance) is null;
        if (!SingleInstance.Claim(ref _instance, this)) return;
        if (newRun) _isInitialized = null;
        Object.KeepAcrossScreens();
    }

    protected override void OnStarted()
    {
        services.Ads.SetiOSAppPauseOnBackground(true);
        services.Ads.SetRaiseEventsOnMainThread(true);
        if (_consentController.CanRequestAds) InitializeAds();
        InitializeAdsConsent();
        GetAnalytics();
        StartSequence(LoadMainMenu());
    }

    // The load is not watched: the menu comes whatever the services are doing.
    private IEnumerator<Wait?> LoadMainMenu()
    {
        yield return Wait.ForSeconds(MenuDelay);
        Runtime.Screens.LoadInBackground(GameScreens.Menu);
    }
}
