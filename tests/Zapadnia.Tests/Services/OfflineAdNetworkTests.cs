using Zapadnia.Scripts.Boot;
using Zapadnia.Services;
using Zapadnia.Services.Ads;

namespace Zapadnia.Tests.Services;

/// <summary>The offline ad network and the delivery of its answers.</summary>
public sealed class OfflineAdNetworkTests
{
    /// <summary>Stands in for the engine's main-thread queue: answers wait in it until the test drains it.</summary>
    private sealed class Posted
    {
        private readonly Queue<Action> waiting = new();

        public void Post(Action answer) => waiting.Enqueue(answer);

        public void Drain()
        {
            while (waiting.TryDequeue(out var answer)) answer();
        }
    }

    private static (OfflineAdNetwork Network, Posted Queue) Network()
    {
        var queue = new Posted();
        var network = new OfflineAdNetwork(new AnswerDelivery(queue.Post));
        network.SetRaiseEventsOnMainThread(true);
        return (network, queue);
    }

    [Fact]
    public void The_game_s_unit_ids_have_the_network_form_and_share_one_publisher()
    {
        Assert.True(AdUnitId.IsValid(BootScene.k_InterstitialUnitId));
        Assert.True(AdUnitId.IsValid(BootScene.k_RewardedUnitId));
        Assert.NotEqual(BootScene.k_InterstitialUnitId, BootScene.k_RewardedUnitId);
        Assert.Equal(AdUnitId.PublisherOf(BootScene.k_InterstitialUnitId), AdUnitId.PublisherOf(BootScene.k_RewardedUnitId));
    }

    [Theory]
    [InlineData("zapadnia-app-pub-480521739602158/6183940275")]
    [InlineData("zapadnia-app-pub-4805217396021583/618394027")]
    [InlineData("zapadnia-app-pub-4805217396021583-6183940275")]
    [InlineData("other-app-pub-4805217396021583/6183940275")]
    [InlineData("zapadnia-app-pub-4805217396021583/6183940275\n")]
    public void Loads_for_malformed_unit_ids_fail_with_an_error(string unitId)
    {
        var (network, queue) = Network();
        network.Initialize(_ => { });
        AdError? error = null;
        IAd? ad = null;
        network.LoadInterstitial(unitId, new AdRequest(), (a, e) => (ad, error) = (a, e));
        queue.Drain();

        Assert.Null(ad);
        Assert.Contains("Invalid ad unit id", error!.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Answers_wait_for_the_main_thread_and_a_destroyed_advert_raises_nothing()
    {
        var (network, queue) = Network();
        InitializationStatus? status = null;
        network.Initialize(s => status = s);
        Assert.Null(status);
        queue.Drain();
        Assert.Equal(OfflineAdNetwork.AdapterName, Assert.Single(status!.AdapterStatusMap!).Key);

        IAd? loaded = null;
        network.LoadRewarded(BootScene.k_RewardedUnitId, new AdRequest(), (a, _) => loaded = a);
        queue.Drain();
        var ad = (OfflineAd)loaded!;
        Assert.Equal(AdKind.Rewarded, ad.Kind);
        var clicks = 0;
        ad.OnAdClicked += () => clicks++;

        ad.RaiseClicked();
        ad.RaiseClicked();
        ad.Destroy();
        queue.Drain();
        ad.RaiseClicked();
        queue.Drain();

        Assert.Equal(0, clicks);
    }

    [Fact]
    public async Task Before_the_main_thread_is_asked_for_answers_come_on_a_worker_thread()
    {
        var network = new OfflineAdNetwork(new AnswerDelivery(_ => Assert.Fail("Posted to the main thread before it was asked for.")));
        var answered = new TaskCompletionSource<int>();
        network.Initialize(_ => answered.SetResult(Environment.CurrentManagedThreadId));

        var caller = Environment.CurrentManagedThreadId;
        Assert.NotEqual(caller, await answered.Task.WaitAsync(TimeSpan.FromSeconds(5)));
    }
}
