namespace Zapadnia.Services.Ads;

/// <summary>A loaded advert of the ad network, interstitial or rewarded.</summary>
public interface IAd
{
    AdKind Kind { get; }

    /// <summary>Where the advert came from; none when the network does not say.</summary>
    ResponseInfo? GetResponseInfo();

    void Destroy();

    event Action<AdValue>? OnAdPaid;
    event Action? OnAdImpressionRecorded;
    event Action? OnAdClicked;
    event Action? OnAdFullScreenContentOpened;
    event Action? OnAdFullScreenContentClosed;
    event Action<AdError?>? OnAdFullScreenContentFailed;
}
