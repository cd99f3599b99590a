namespace Zapadnia.Services.Ads;

/// <summary>
/// An advert of the offline network. The game never shows one; tests raise its events the way the
/// network would, and they reach the handlers through the same delivery as every other answer.
/// </summary>
public sealed class OfflineAd : IAd
{
    private readonly AnswerDelivery delivery;
    private readonly ResponseInfo? responseInfo;

    internal OfflineAd(AdKind kind, ResponseInfo? responseInfo, AnswerDelivery delivery)
    {
        Kind = kind;
        this.responseInfo = responseInfo;
        this.delivery = delivery;
    }

    public AdKind Kind { get; }
    public bool IsDestroyed { get; private set; }

    public event Action<AdValue>? OnAdPaid;
    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdClicked;
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdError?>? OnAdFullScreenContentFailed;

    public ResponseInfo? GetResponseInfo() => responseInfo;

    public void Destroy() => IsDestroyed = true;

    public void RaisePaid(AdValue value) => Raise(() => OnAdPaid?.Invoke(value));
    public void RaiseImpressionRecorded() => Raise(() => OnAdImpressionRecorded?.Invoke());
    public void RaiseClicked() => Raise(() => OnAdClicked?.Invoke());
    public void RaiseFullScreenContentOpened() => Raise(() => OnAdFullScreenContentOpened?.Invoke());
    public void RaiseFullScreenContentClosed() => Raise(() => OnAdFullScreenContentClosed?.Invoke());
    public void RaiseFullScreenContentFailed(AdError? error) => Raise(() => OnAdFullScreenContentFailed?.Invoke(error));

    // A destroyed advert is gone from the network: nothing it could still raise reaches the game.
    private void Raise(Action raise)
    {
        if (!IsDestroyed) delivery.Deliver(() => { if (!IsDestroyed) raise(); });
    }
}
