using Zapadnia.Services.Ads;

namespace Zapadnia.Tests.Support.Services;

/// <summary>An advert whose six events the test raises.</summary>
internal sealed class ScriptedAd(AdKind kind, ResponseInfo? response) : IAd
{
    public AdKind Kind { get; } = kind;
    public bool IsDestroyed { get; private set; }

    public event Action<AdValue>? OnAdPaid;
    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdClicked;
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdError?>? OnAdFullScreenContentFailed;

    public ResponseInfo? GetResponseInfo() => response;

    public void Destroy() => IsDestroyed = true;

    public void Paid(long value, string currency) => OnAdPaid?.Invoke(new AdValue(value, currency));
    public void Impression() => OnAdImpressionRecorded?.Invoke();
    public void Clicked() => OnAdClicked?.Invoke();
    public void Opened() => OnAdFullScreenContentOpened?.Invoke();
    public void Closed() => OnAdFullScreenContentClosed?.Invoke();
    public void Failed(AdError? error) => OnAdFullScreenContentFailed?.Invoke(error);
}
