using Zapadnia.Scripts.Boot;
using Zapadnia.Services.Ads;
using Zapadnia.Services.Consent;
using Zapadnia.Tests.Support;
using Zapadnia.Tests.Support.Services;

namespace Zapadnia.Tests.Boot;

/// <summary>The ad network's start, the two advert slots and their events, as the log tells them.</summary>
public sealed class AdvertTests
{
    private static readonly ResponseInfo Response = new("resp-1", "TestAdapter");

    /// <summary>A run whose ad network has been asked to start (adverts allowed from the start); the log is cleared after.</summary>
    private static (BootedGame Game, ScriptedAds Ads, int LogStart) Initializing()
    {
        var game = BootedGame.Launch(s => s.Consent.CanRequestAds = true);
        game.Host.Step();
        return (game, game.Scripted.Ads, game.Log.Count);
    }

    private static (BootedGame Game, OfflineAd Interstitial, OfflineAd Rewarded, int LogStart) Loaded()
    {
        var (game, ads, _) = Initializing();
        ads.AnswerInitialize(new(null));
        var interstitial = ads.AnswerLoad(AdKind.Interstitial, Response);
        var rewarded = ads.AnswerLoad(AdKind.Rewarded, Response);
        return (game, interstitial, rewarded, game.Log.Count);
    }

    [Fact]
    public void Initialisation_logs_each_adapter_in_order_then_loads_both_kinds_with_their_unit_ids()
    {
        var (game, ads, start) = Initializing();
        using var _ = game;
        ads.AnswerInitialize(new(
        [
            new("Zeta", new AdapterStatus(AdapterState.Ready, "")),
            new("Alpha", new AdapterStatus(AdapterState.NotReady, "timeout")),
        ]));

        Assert.Equal(
        [
            "Info: Adapter Zeta is Ready",
            "Info: Adapter Alpha is NotReady",
            "Info: The ad SDK initialization is complete.",
            "Info: Loading interstitial ad.",
            "Info: Loading rewarded ad.",
        ], game.Log.Skip(start));
        Assert.Equal([BootScene.k_InterstitialUnitId, BootScene.k_RewardedUnitId], ads.UnitIds);
    }

    [Fact]
    public void A_status_without_an_adapter_map_logs_only_the_completion()
    {
        var (game, ads, start) = Initializing();
        using var _ = game;
        ads.AnswerInitialize(new(null));
        Assert.Equal("Info: The ad SDK initialization is complete.", game.Log[start]);
    }

    [Fact]
    public void A_failed_initialisation_loads_nothing_and_the_next_allowing_consent_starts_it_again()
    {
        var (game, ads, start) = Initializing();
        using var _ = game;
        ads.AnswerInitialize(null);
        Assert.Equal(["Error: The ad SDK initialization failed."], game.Log.Skip(start));
        Assert.Equal(0, ads.PendingLoads(AdKind.Interstitial) + ads.PendingLoads(AdKind.Rewarded));

        game.Scripted.Consent.AnswerUpdate(status: ConsentStatus.Obtained);

        Assert.Equal(2, game.Scripted.Calls.Count("ads.Initialize"));
        ads.AnswerInitialize(new(null));
        game.Scripted.Consent.CanRequestAds = true;
        Assert.Equal(1, ads.PendingLoads(AdKind.Interstitial));
    }

    [Theory]
    [InlineData(AdKind.Interstitial, "Interstitial")]
    [InlineData(AdKind.Rewarded, "Rewarded")]
    public void Load_failures_leave_the_slot_empty_and_are_not_retried(AdKind kind, string name)
    {
        var (game, ads, _) = Initializing();
        using var _g = game;
        ads.AnswerInitialize(new(null));
        var start = game.Log.Count;

        ads.AnswerLoad(kind, null, new AdError(3, "No fill"));
        Assert.Equal([$"Error: {name} ad failed to load an ad with error : Code: 3, Message: No fill"], game.Log.Skip(start));

        game.Host.Advance(2f);
        Assert.Equal(1, game.Scripted.Calls.Count($"ads.Load{kind}"));
    }

    [Theory]
    [InlineData(AdKind.Interstitial, "Interstitial")]
    [InlineData(AdKind.Rewarded, "Rewarded")]
    public void A_load_answer_with_neither_advert_nor_error_is_an_unexpected_error(AdKind kind, string name)
    {
        var (game, ads, _) = Initializing();
        using var _g = game;
        ads.AnswerInitialize(new(null));
        var start = game.Log.Count;

        ads.AnswerLoad(kind, null, null);

        Assert.Equal([$"Error: Unexpected error: {name} load event fired with null ad and null error."], game.Log.Skip(start));
    }

    [Fact]
    public void A_loaded_advert_logs_its_response_or_nothing_after_the_text_when_it_has_none()
    {
        var (game, ads, _) = Initializing();
        using var _g = game;
        ads.AnswerInitialize(new(null));
        var start = game.Log.Count;

        ads.AnswerLoad(AdKind.Interstitial, Response);
        ads.AnswerLoad(AdKind.Rewarded, null);

        Assert.Equal(
        [
            "Info: Interstitial ad loaded with response : Response ID: resp-1, Adapter: TestAdapter",
            "Info: Rewarded ad loaded with response : ",
        ], game.Log.Skip(start));
    }

    [Fact]
    public void The_four_plain_events_log_one_line_each()
    {
        var (game, interstitial, rewarded, start) = Loaded();
        using var _ = game;

        interstitial.RaisePaid(new AdValue(1250, "PLN"));
        interstitial.RaiseImpressionRecorded();
        interstitial.RaiseClicked();
        interstitial.RaiseFullScreenContentOpened();
        rewarded.RaisePaid(new AdValue(-7, "EUR"));
        rewarded.RaiseImpressionRecorded();
        rewarded.RaiseClicked();
        rewarded.RaiseFullScreenContentOpened();

        Assert.Equal(
        [
            "Info: Interstitial ad paid 1250 PLN.",
            "Info: Interstitial ad recorded an impression.",
            "Info: Interstitial ad was clicked.",
            "Info: Interstitial ad full screen content opened.",
            "Info: Rewarded ad paid -7 EUR.",
            "Info: Rewarded ad recorded an impression.",
            "Info: Rewarded ad was clicked.",
            "Info: Rewarded ad full screen content opened.",
        ], game.Log.Skip(start));
    }

    [Fact]
    public void A_closed_advert_is_destroyed_and_reloaded_in_the_order_of_its_kind()
    {
        var (game, interstitial, rewarded, start) = Loaded();
        using var _ = game;

        interstitial.RaiseFullScreenContentClosed();
        rewarded.RaiseFullScreenContentClosed();

        Assert.Equal(
        [
            "Info: Interstitial ad full screen content closed.",
            "Info: Destroying interstitial ad.",
            "Info: Loading interstitial ad.",
            "Info: Destroying rewarded ad.",
            "Info: Loading rewarded ad.",
            "Info: Rewarded ad full screen content closed.",
        ], game.Log.Skip(start));
        Assert.True(interstitial.IsDestroyed && rewarded.IsDestroyed);
        Assert.Equal(2, game.Scripted.Calls.Count("ads.LoadInterstitial"));
        Assert.Equal(2, game.Scripted.Calls.Count("ads.LoadRewarded"));
    }

    [Fact]
    public void A_failed_full_screen_advert_logs_its_error_and_is_reloaded_in_the_order_of_its_kind()
    {
        var (game, interstitial, rewarded, start) = Loaded();
        using var _ = game;

        interstitial.RaiseFullScreenContentFailed(new AdError(9, "Already shown"));
        rewarded.RaiseFullScreenContentFailed(null);

        Assert.Equal(
        [
            "Error: Interstitial ad failed to open full screen content with error : Code: 9, Message: Already shown",
            "Info: Destroying interstitial ad.",
            "Info: Loading interstitial ad.",
            "Info: Destroying rewarded ad.",
            "Info: Loading rewarded ad.",
            "Error: Rewarded ad failed to open full screen content with error : ",
        ], game.Log.Skip(start));
    }

    [Fact]
    public void A_reload_after_closing_fills_the_slot_again_and_its_advert_keeps_serving()
    {
        var (game, interstitial, _, _) = Loaded();
        using var _g = game;
        interstitial.RaiseFullScreenContentClosed();
        var next = game.Scripted.Ads.AnswerLoad(AdKind.Interstitial, Response);
        var start = game.Log.Count;

        next.RaiseFullScreenContentClosed();

        Assert.Equal(
        [
            "Info: Interstitial ad full screen content closed.",
            "Info: Destroying interstitial ad.",
            "Info: Loading interstitial ad.",
        ], game.Log.Skip(start));
        Assert.True(next.IsDestroyed);
    }
}
