using Microsoft.Xna.Framework.Input;
using Zapadnia.Scripts.Boot;
using Zapadnia.Services.Consent;
using Zapadnia.Tests.Support;

namespace Zapadnia.Tests.Services;

/// <summary>The desktop's consent service and its form in the game window, run after run over one data folder.</summary>
public sealed class ConsentFormTests
{
    private static BootedGame FirstLaunch()
    {
        var game = BootedGame.Prepare();
        game.Start(desktopServices: true);
        game.Host.Advance(0.1f);
        return game;
    }

    private static ConsentFormView Form(BootedGame game) => game.Get<ConsentFormView>("consentForm");

    private static string Stored(BootedGame game) => File.ReadAllText(Path.Combine(game.DataFolder, ConsentStore.FileName)).Trim();

    private static void Press(BootedGame game, Keys key, bool shift = false)
    {
        if (shift) game.Host.Input.HoldKey(Keys.LeftShift);
        game.Host.Input.HoldKey(key);
        game.Host.Step();
        game.Host.Input.ReleaseKey(key);
        game.Host.Input.ReleaseKey(Keys.LeftShift);
        game.Host.Step();
    }

    [Fact]
    public void The_first_launch_asks_agreeing_stores_the_choice_starts_adverts_and_the_next_launch_does_not_ask()
    {
        using var game = FirstLaunch();
        Assert.True(Form(game).IsOpen);
        Assert.True(game.Find("consentPanel").ActiveSelf);

        game.Click("consentAgree");
        game.Host.Advance(0.5f);

        Assert.Equal("agreed", Stored(game));
        Assert.False(game.Find("consentPanel").ActiveSelf);
        Assert.Equal(
        [
            "Info: The ad service is gathering consent.",
            "Info: Gathering consent.",
            "Info: Ad consent updated, consent status: Obtained",
            "Info: The ad SDK is initializing.",
            $"Info: Adapter {Zapadnia.Services.Ads.OfflineAdNetwork.AdapterName} is Ready",
            "Info: The ad SDK initialization is complete.",
            "Info: Loading interstitial ad.",
            "Info: Loading rewarded ad.",
            "Info: Interstitial ad loaded with response : Response ID: offline-interstitial-1, Adapter: Zapadnia.OfflineAdapter",
            "Info: Rewarded ad loaded with response : Response ID: offline-rewarded-2, Adapter: Zapadnia.OfflineAdapter",
        ], game.Log);

        game.Start(desktopServices: true);
        game.AdvanceToRestingMenu();
        Assert.Null(game.Runtime.Find("consentForm"));
        // Agreed before: the network starts in the start step, ahead of this launch's refresh.
        Assert.Equal("Info: The ad SDK is initializing.", game.Log[0]);
        Assert.Contains("Info: Ad consent updated, consent status: Obtained", game.Log);
    }

    [Fact]
    public void Declining_is_kept_too_and_leaves_the_ad_network_off_in_this_launch_and_the_next()
    {
        using var game = FirstLaunch();
        game.Click("consentDecline");
        game.Host.Advance(0.5f);

        Assert.Equal("declined", Stored(game));
        Assert.DoesNotContain(game.Log, l => l.Contains("ad SDK", StringComparison.Ordinal));

        game.Start(desktopServices: true);
        game.AdvanceToRestingMenu();
        Assert.Null(game.Runtime.Find("consentForm"));
        Assert.DoesNotContain(game.Log, l => l.Contains("ad SDK", StringComparison.Ordinal));
    }

    [Fact]
    public void The_form_survives_the_hand_over_to_the_menu_and_takes_the_pointer_from_it()
    {
        using var game = FirstLaunch();
        game.AdvanceToRestingMenu();

        Assert.True(Form(game).IsOpen);
        Assert.True(game.Host.IsClickable(game.Find("consentAgree")));
        Assert.False(game.Host.IsClickable(game.Find("buttonStart")));
        game.Click("buttonStart");
        game.Host.Advance(0.3f);
        Assert.Equal(GameScreens.Menu, game.Runtime.Screens.Current);

        game.Click("consentDecline");
        game.Host.Advance(0.3f);
        Assert.True(game.Host.IsClickable(game.Find("buttonStart")));
    }

    [Theory]
    [InlineData("Tab Enter", "agreed")]
    [InlineData("Tab Tab Enter", "declined")]
    [InlineData("Right Enter", "agreed")]
    [InlineData("Right Right Enter", "declined")]
    [InlineData("Left Left Enter", "declined")]
    [InlineData("Tab ShiftTab ShiftTab Enter", "declined")]
    [InlineData("Down Down Up Enter", "agreed")]
    [InlineData("Escape", "declined")]
    public void The_keyboard_answers_as_well_as_the_pointer(string keys, string stored)
    {
        using var game = FirstLaunch();
        // Enter before any focus chooses nothing: neither answer is the default.
        Press(game, Keys.Enter);
        Assert.True(Form(game).IsOpen);

        foreach (var key in keys.Split(' '))
        {
            var shift = key.StartsWith("Shift", StringComparison.Ordinal);
            Press(game, Enum.Parse<Keys>(shift ? key[5..] : key), shift);
        }
        game.Host.Advance(0.3f);

        Assert.Equal(stored, Stored(game));
        Assert.False(Form(game).IsOpen);
    }

    [Fact]
    public void The_policy_link_on_the_form_opens_the_policy_page_and_keeps_the_form_open()
    {
        using var game = FirstLaunch();
        Press(game, Keys.Left);
        Assert.Same(game.Get<Zapadnia.Engine.Ui.Button>("consentPolicy"), Form(game).Focused);
        Press(game, Keys.Enter);

        Assert.EndsWith("/privacy/privacy.html", Assert.Single(game.Host.Browser.Opened).AbsolutePath, StringComparison.Ordinal);
        Assert.True(Form(game).IsOpen);
    }

    [Fact]
    public void The_privacy_options_button_reopens_the_form_and_changes_the_stored_choice()
    {
        using var game = FirstLaunch();
        game.Click("consentDecline");
        game.AdvanceToRestingMenu();
        var before = game.Log.Count;

        game.Click("buttonGDPR");
        game.Host.Advance(0.3f);
        Assert.True(Form(game).IsOpen);
        game.Click("consentAgree");
        game.Host.Advance(0.3f);

        Assert.Equal("agreed", Stored(game));
        Assert.Equal(["Info: Showing privacy options form.", "Info: Privacy form opened successfully."], game.Log.Skip(before));
        // Nothing else follows the form: the ad network is started by consent gathering only.
        Assert.DoesNotContain(game.Log, l => l.Contains("ad SDK", StringComparison.Ordinal));

        game.Start(desktopServices: true);
        game.Host.Step();
        Assert.Equal("Info: The ad SDK is initializing.", game.Log[0]);
    }

    [Fact]
    public void A_choice_the_disk_refuses_is_logged_as_a_consent_error_and_still_holds_for_this_launch()
    {
        using var game = BootedGame.Prepare();
        // A folder where the temporary file must go: the save cannot be written.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, ConsentStore.FileName + ".tmp"));
        game.Start(desktopServices: true);
        game.Host.Advance(0.1f);

        game.Click("consentAgree");
        game.Host.Advance(0.3f);

        var error = Assert.Single(game.Log, l => l.StartsWith("Error: ", StringComparison.Ordinal));
        Assert.StartsWith("Error: Failed to gather consent with error: Could not store the consent choice: ", error, StringComparison.Ordinal);
        Assert.Contains("Info: The ad SDK is initializing.", game.Log);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, ConsentStore.FileName)));

        game.Start(desktopServices: true);
        game.Host.Advance(0.1f);
        Assert.True(Form(game).IsOpen);
    }

    [Theory]
    [InlineData("")]
    [InlineData("maybe\n")]
    public void A_stored_choice_that_cannot_be_read_asks_again(string content)
    {
        using var game = BootedGame.Prepare();
        Directory.CreateDirectory(game.DataFolder);
        File.WriteAllText(Path.Combine(game.DataFolder, ConsentStore.FileName), content);
        game.Start(desktopServices: true);
        game.Host.Advance(0.1f);

        Assert.True(Form(game).IsOpen);
    }
}
