using Zapadnia.Services;
using Zapadnia.Services.Ads;

namespace Zapadnia.Tests.Support.Services;

/// <summary>An ad network whose answers the test gives; loads wait per kind, oldest first.</summary>
internal sealed class ScriptedAds(ServiceCalls calls) : IAdService
{
    private readonly Queue<Action<InitializationStatus?>> initializations = new();
    private readonly Dictionary<AdKind, Queue<(string UnitId, Action<IAd?, AdError?> Answer)>> loads = new()
    {
        [AdKind.Interstitial] = new(),
        [AdKind.Rewarded] = new(),
    };

    // The offline network's own adverts, raising their events at once: the test's hand is the main thread.
    private readonly AnswerDelivery atOnce = new(answer => answer()) { OnMainThread = true };

    public List<string> UnitIds { get; } = [];

    public void SetiOSAppPauseOnBackground(bool pause) => calls.Add($"ads.SetiOSAppPauseOnBackground({pause})");

    public void SetRaiseEventsOnMainThread(bool onMainThread) => calls.Add($"ads.SetRaiseEventsOnMainThread({onMainThread})");

    public void Initialize(Action<InitializationStatus?> onInitialized)
    {
        calls.Add("ads.Initialize");
        initializations.Enqueue(onInitialized);
    }

    public void LoadInterstitial(string adUnitId, AdRequest request, Action<IAd?, AdError?> onLoaded) =>
        Load(AdKind.Interstitial, adUnitId, onLoaded);

    public void LoadRewarded(string adUnitId, AdRequest request, Action<IAd?, AdError?> onLoaded) =>
        Load(AdKind.Rewarded, adUnitId, onLoaded);

    public int PendingLoads(AdKind kind) => loads[kind].Count;

    public void AnswerInitialize(InitializationStatus? status) => initializations.Dequeue()(status);

    /// <summary>Answers the oldest load of the kind with a fresh advert (response info as given) and returns it.</summary>
    public OfflineAd AnswerLoad(AdKind kind, ResponseInfo? response)
    {
        var ad = new OfflineAd(kind, response, atOnce);
        loads[kind].Dequeue().Answer(ad, null);
        return ad;
    }

    public void AnswerLoad(AdKind kind, IAd? ad, AdError? error) => loads[kind].Dequeue().Answer(ad, error);

    private void Load(AdKind kind, string unitId, Action<IAd?, AdError?> onLoaded)
    {
        calls.Add($"ads.Load{kind}");
        UnitIds.Add(unitId);
        loads[kind].Enqueue((unitId, onLoaded));
    }
}
