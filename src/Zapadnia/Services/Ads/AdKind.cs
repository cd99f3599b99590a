namespace Zapadnia.Services.Ads;

public enum AdKind
{
    Interstitial,
    Rewarded,
}
