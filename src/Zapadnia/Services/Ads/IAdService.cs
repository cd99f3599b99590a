namespace Zapadnia.Services.Ads;

/// <summary>The advert network: its two options, initialisation and the loading of the two advert kinds.</summary>
public interface IAdService
{
    void SetiOSAppPauseOnBackground(bool pause);

    /// <summary>Delivers every answer and event (the consent service's too) on the main thread.</summary>
    void SetRaiseEventsOnMainThread(bool onMainThread);

    /// <summary>Starts the network; the answer carries its status, or none when it failed.</summary>
    void Initialize(Action<InitializationStatus?> onInitialized);

    /// <summary>Loads an interstitial advert; the answer carries the advert or a load error (or, faultily, neither).</summary>
    void LoadInterstitial(string adUnitId, AdRequest request, Action<IAd?, AdError?> onLoaded);

    void LoadRewarded(string adUnitId, AdRequest request, Action<IAd?, AdError?> onLoaded);
}
