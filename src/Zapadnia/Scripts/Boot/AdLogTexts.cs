using Zapadnia.Services.Ads;

namespace Zapadnia.Scripts.Boot;

/// <summary>The log lines of one advert kind, and whether its reload comes before the closing line.</summary>
public sealed record AdLogTexts(
    string Loading,
    string Destroying,
    string LoadFailed,
    string NullLoad,
    string Loaded,
    string Paid,
    string Impression,
    string Clicked,
    string Opened,
    string Closed,
    string OpenFailed,
    bool ReloadBeforeLog)
{
    public static readonly AdLogTexts Interstitial = new(
        "Loading interstitial ad.",
        "Destroying interstitial ad.",
        "Interstitial ad failed to load an ad with error : ",
        "Unexpected error: Interstitial load event fired with null ad and null error.",
        "Interstitial ad loaded with response : ",
        "Interstitial ad paid {0} {1}.",
        "Interstitial ad recorded an impression.",
        "Interstitial ad was clicked.",
        "Interstitial ad full screen content opened.",
        "Interstitial ad full screen content closed.",
        "Interstitial ad failed to open full screen content with error : ",
        ReloadBeforeLog: false);

    public static readonly AdLogTexts Rewarded = new(
        "Loading rewarded ad.",
        "Destroying rewarded ad.",
        "Rewarded ad failed to load an ad with error : ",
        "Unexpected error: Rewarded load event fired with null ad and null error.",
        "Rewarded ad loaded with response : ",
        "Rewarded ad paid {0} {1}.",
        "Rewarded ad recorded an impression.",
        "Rewarded ad was clicked.",
        "Rewarded ad full screen content opened.",
        "Rewarded ad full screen content closed.",
        "Rewarded ad failed to open full screen content with error : ",
        ReloadBeforeLog: true);

    public static AdLogTexts For(AdKind kind) => kind == AdKind.Interstitial ? Interstitial : Rewarded;
}
