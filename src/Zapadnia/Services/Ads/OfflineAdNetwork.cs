namespace Zapadnia.Services.Ads;

/// <summary>
/// The ad network on the desktop: no traffic at all. It initialises with one adapter and loads adverts
/// for well-formed ad-unit identifiers once initialised; the game never shows them.
/// </summary>
public sealed class OfflineAdNetwork(AnswerDelivery delivery) : IAdService
{
    public const string AdapterName = "Zapadnia.OfflineAdapter";
    private const int InvalidRequest = 1;
    private const int NotInitialised = 2;

    private int loads;

    public bool PausesOnBackground { get; private set; }
    public bool IsInitialized { get; private set; }

    /// <summary>Every advert handed out, for tests that raise its events.</summary>
    public List<OfflineAd> Loaded { get; } = [];

    public void SetiOSAppPauseOnBackground(bool pause) => PausesOnBackground = pause;

    public void SetRaiseEventsOnMainThread(bool onMainThread) => delivery.OnMainThread = onMainThread;

    public void Initialize(Action<InitializationStatus?> onInitialized)
    {
        IsInitialized = true;
        var status = new InitializationStatus([new(AdapterName, new AdapterStatus(AdapterState.Ready, "Offline adverts, nothing is sent."))]);
        delivery.Deliver(() => onInitialized(status));
    }

    public void LoadInterstitial(string adUnitId, AdRequest request, Action<IAd?, AdError?> onLoaded) =>
        Load(AdKind.Interstitial, adUnitId, onLoaded);

    public void LoadRewarded(string adUnitId, AdRequest request, Action<IAd?, AdError?> onLoaded) =>
        Load(AdKind.Rewarded, adUnitId, onLoaded);

    private void Load(AdKind kind, string adUnitId, Action<IAd?, AdError?> onLoaded)
    {
        if (!AdUnitId.IsValid(adUnitId))
        {
            delivery.Deliver(() => onLoaded(null, new AdError(InvalidRequest, "Invalid ad unit id: " + adUnitId)));
            return;
        }
        if (!IsInitialized)
        {
            delivery.Deliver(() => onLoaded(null, new AdError(NotInitialised, "The ad network is not initialized.")));
            return;
        }
        loads++;
        var ad = new OfflineAd(kind, new ResponseInfo($"offline-{kind.ToString().ToLowerInvariant()}-{loads}", AdapterName), delivery);
        Loaded.Add(ad);
        delivery.Deliver(() => onLoaded(ad, null));
    }
}
