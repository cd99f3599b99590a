using System.Globalization;
using Zapadnia.Services.Ads;

namespace Zapadnia.Scripts.Boot;

public sealed partial class BootScene
{
    public const string k_InterstitialUnitId = "zapadnia-app-pub-4805217396021583/6183940275";
    public const string k_RewardedUnitId = "zapadnia-app-pub-4805217396021583/9027361548";

    public void LoadInterstitial() => Load(AdKind.Interstitial);

    public void LoadRewarded() => Load(AdKind.Rewarded);

    public void DestroyInterstitial() => Destroy(AdKind.Interstitial);

    public void DestroyRewarded() => Destroy(AdKind.Rewarded);

    // At most one initialisation at a time, none after one succeeded; a failed one may be tried again.
    private void InitializeAds()
    {
        if (_isInitialized.HasValue) return;
        _isInitialized = false;
        Runtime.Log.Info("The ad SDK is initializing.");
        services.Ads.Initialize(status =>
        {
            if (status is null)
            {
                Runtime.Log.Error("The ad SDK initialization failed.");
                _isInitialized = null;
                return;
            }
            if (status.AdapterStatusMap is { } adapters)
                foreach (var (name, adapter) in adapters)
                    Runtime.Log.Info(string.Format(CultureInfo.InvariantCulture, "Adapter {0} is {1}", name, adapter.InitializationState));
            Runtime.Log.Info("The ad SDK initialization is complete.");
            _isInitialized = true;
            LoadInterstitial();
            LoadRewarded();
        });
    }

    private IAd? Slot(AdKind kind) => kind == AdKind.Interstitial ? _interstitialAd : _rewardedAd;

    private void SetSlot(AdKind kind, IAd? ad)
    {
        if (kind == AdKind.Interstitial) _interstitialAd = ad;
        else _rewardedAd = ad;
    }

    private void Load(AdKind kind)
    {
        if (Slot(kind) is not null) Destroy(kind);
        var texts = AdLogTexts.For(kind);
        Runtime.Log.Info(texts.Loading);
        var request = new AdRequest();
        Action<IAd?, AdError?> onLoaded = (ad, error) =>
        {
            if (error is not null)
            {
                Runtime.Log.Error(texts.LoadFailed + error);
                return;
            }
            if (ad is null)
            {
                Runtime.Log.Error(texts.NullLoad);
                return;
            }
            Runtime.Log.Info(texts.Loaded + ad.GetResponseInfo());
            SetSlot(kind, ad);
            RegisterEventHandlers(ad, texts);
        };
        if (kind == AdKind.Interstitial) services.Ads.LoadInterstitial(k_InterstitialUnitId, request, onLoaded);
        else services.Ads.LoadRewarded(k_RewardedUnitId, request, onLoaded);
    }

    private void Destroy(AdKind kind)
    {
        if (Slot(kind) is not { } ad) return;
        Runtime.Log.Info(AdLogTexts.For(kind).Destroying);
        ad.Destroy();
        SetSlot(kind, null);
    }

    private void RegisterEventHandlers(IAd ad, AdLogTexts texts)
    {
        var log = Runtime.Log;
        ad.OnAdPaid += value => log.Info(string.Format(CultureInfo.InvariantCulture, texts.Paid, value.Value, value.CurrencyCode));
        ad.OnAdImpressionRecorded += () => log.Info(texts.Impression);
        ad.OnAdClicked += () => log.Info(texts.Clicked);
        ad.OnAdFullScreenContentOpened += () => log.Info(texts.Opened);
        ad.OnAdFullScreenContentClosed += () => AfterFullScreen(ad.Kind, texts, () => log.Info(texts.Closed));
        ad.OnAdFullScreenContentFailed += error => AfterFullScreen(ad.Kind, texts, () => log.Error(texts.OpenFailed + error));
    }

    // A shown advert is spent: load the next one of its kind, before or after the line as each kind has it.
    private void AfterFullScreen(AdKind kind, AdLogTexts texts, Action writeLine)
    {
        if (texts.ReloadBeforeLog)
        {
            Load(kind);
            writeLine();
        }
        else
        {
            writeLine();
            Load(kind);
        }
    }
}
