using Zapadnia.Scripts.Boot;
using Zapadnia.Services.Consent;
using Zapadnia.Tests.Support;

namespace Zapadnia.Tests.Boot;

/// <summary>The boot component's creation and start steps, the hand-over to the menu and its single instance.</summary>
public sealed class BootSequenceTests
{
    [Fact]
    public void The_start_step_sets_options_first_then_starts_consent_and_analytics_without_waiting()
    {
        using var game = BootedGame.Launch();
        Assert.Equal(BootScene.TargetFrameRate, game.Runtime.Clock.TargetFrameRate);
        Assert.Empty(game.Scripted.Calls.All);

        game.Host.Step();

        Assert.Equal(
        [
            "ads.SetiOSAppPauseOnBackground(True)",
            "ads.SetRaiseEventsOnMainThread(True)",
            "consent.Update",
            "analytics.CheckAndFixDependencies",
        ], game.Scripted.Calls.All);
        Assert.Equal(["Info: The ad service is gathering consent.", "Info: Gathering consent."], game.Log);
        var request = game.Scripted.Consent.LastRequest!;
        Assert.False(request.TagForUnderAgeOfConsent);
        Assert.Equal(DebugGeography.Disabled, request.ConsentDebugSettings.DebugGeography);
        Assert.Empty(request.ConsentDebugSettings.TestDeviceHashedIds);
    }

    [Fact]
    public void Adverts_already_allowed_start_the_ad_network_before_the_consent_refresh_answers_and_only_once()
    {
        using var game = BootedGame.Launch(s => s.Consent.CanRequestAds = true);
        game.Host.Step();
        Assert.Equal(
        [
            "ads.SetiOSAppPauseOnBackground(True)",
            "ads.SetRaiseEventsOnMainThread(True)",
            "ads.Initialize",
            "consent.Update",
            "analytics.CheckAndFixDependencies",
        ], game.Scripted.Calls.All);

        game.Scripted.Consent.AnswerUpdate(status: ConsentStatus.Obtained);
        game.Scripted.Ads.AnswerInitialize(new([]));
        game.Scripted.Consent.CanRequestAds = true;

        Assert.Equal(1, game.Scripted.Calls.Count("ads.Initialize"));
        Assert.Equal(1, game.Scripted.Calls.Count("ads.LoadInterstitial"));
        Assert.Equal(1, game.Scripted.Calls.Count("ads.LoadRewarded"));
        Assert.Equal(
        [
            "Info: The ad SDK is initializing.",
            "Info: The ad service is gathering consent.",
            "Info: Gathering consent.",
            "Info: Ad consent updated, consent status: Obtained",
            "Info: The ad SDK initialization is complete.",
            "Info: Loading interstitial ad.",
            "Info: Loading rewarded ad.",
        ], game.Log);
    }

    [Fact]
    public void The_menu_is_asked_for_one_second_after_the_start_step_though_no_service_ever_answers()
    {
        using var game = BootedGame.Launch();
        game.Host.Step();
        var started = game.Runtime.Clock.Time;

        game.Host.Advance(0.98f);
        Assert.Equal(GameScreens.Boot, game.Runtime.Screens.Current);
        Assert.NotNull(game.Runtime.Find("bootCanvas"));

        game.AdvanceTo(GameScreens.Menu);
        // Asked for at 1.0 s; a background load replaces the screen on a later frame.
        Assert.InRange(game.Runtime.Clock.Time - started, 1.0 - 1e-4, 1.0 + 3.5 / 60);
        Assert.Null(game.Runtime.Find("bootCanvas"));
        Assert.NotNull(game.Runtime.Find("boot"));
        Assert.Equal(BootScene.TargetFrameRate, game.Runtime.Clock.TargetFrameRate);
    }

    [Fact]
    public void Every_screen_reaches_the_same_boot_component_and_a_second_one_destroys_itself_at_once()
    {
        using var game = BootedGame.Launch();
        game.Host.Step();
        var boot = BootScene.Instance!;

        game.AdvanceTo(GameScreens.Menu);
        Assert.Same(boot, BootScene.Instance);
        game.Runtime.Screens.Load(GameScreens.Game);
        game.Host.Step();
        Assert.Same(boot, BootScene.Instance);

        // The boot screen built again: its boot component still sets the frame rate, then goes.
        game.Runtime.Clock.TargetFrameRate = BootedGame.HostFrameRate;
        var callsBefore = game.Scripted.Calls.All.Count;
        game.Runtime.Screens.Load(GameScreens.Boot);
        game.Host.Step();
        game.Host.Advance(1.5f);

        Assert.Equal(BootScene.TargetFrameRate, game.Runtime.Clock.TargetFrameRate);
        Assert.Same(boot, BootScene.Instance);
        Assert.Equal(2, game.Scripted.Made);
        Assert.Equal(callsBefore, game.Scripted.Calls.All.Count);
        Assert.Single(game.Runtime.Roots, r => r.Name == "boot");
        // The duplicate hands over to nothing: only the registered component's step ever asked for the menu.
        Assert.Equal(GameScreens.Boot, game.Runtime.Screens.Current);
    }
}
