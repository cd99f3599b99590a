using Zapadnia.Engine.Ui;
using Zapadnia.Screens;
using Zapadnia.Tests.Support;

namespace Zapadnia.Tests.Menu;

/// <summary>The settings and trophy panels, the buttons that open and close them, start and the privacy page.</summary>
public sealed class MenuPanelTests
{
    private static BootedGame AtRestingMenu(Action<BootedGame>? before = null)
    {
        var game = BootedGame.Launch();
        before?.Invoke(game);
        game.AdvanceToRestingMenu();
        return game;
    }

    private static string? Wears(BootedGame game, string button) => game.Get<Image>(button).Picture?.Path;

    private static void Open(BootedGame game, string opener)
    {
        game.Click(opener);
        game.Host.Advance(0.2f);
    }

    private static void Close(BootedGame game, string panel)
    {
        game.Host.Click(game.Find(panel).Find("close")!);
        game.Host.Advance(0.2f);
    }

    [Theory]
    [InlineData(1, 0, Art.SettingsOn, Art.SettingsOff, Art.SettingsOff, Art.SettingsOn)]
    [InlineData(0, 1, Art.SettingsOff, Art.SettingsOn, Art.SettingsOn, Art.SettingsOff)]
    [InlineData(7, 7, Art.SettingsOff, Art.SettingsOn, Art.SettingsOff, Art.SettingsOn)]
    public void The_settings_panel_dresses_the_values_in_force_green(int descending, int pause, string easy, string hard, string slow, string fast)
    {
        using var game = AtRestingMenu(g => g.Execute("UPDATE Settings SET IsDescending = ?, IsPause = ?;", descending, pause));
        Open(game, "buttonSettings");

        Assert.Equal([easy, hard, slow, fast], new[] { "easy", "hard", "slow", "fast" }.Select(b => Wears(game, b)));
    }

    [Theory]
    [InlineData("hard", "IsDescending", 0, "easy")]
    [InlineData("easy", "IsDescending", 1, "hard")]
    [InlineData("slow", "IsPause", 1, "fast")]
    [InlineData("fast", "IsPause", 0, "slow")]
    public void A_settings_button_writes_its_value_and_turns_green_its_partner_grey(string button, string setting, int value, string partner)
    {
        // Every setting starts on the other value, so each press changes something.
        using var game = AtRestingMenu(g => g.Execute("UPDATE Settings SET IsDescending = ?, IsPause = ?;",
            setting == "IsDescending" ? 1 - value : 0, setting == "IsPause" ? 1 - value : 0));
        Open(game, "buttonSettings");

        game.Click(button);

        Assert.Equal(value, game.Scalar<int>($"SELECT {setting} FROM Settings WHERE Id = 1;"));
        Assert.Equal((Art.SettingsOn, Art.SettingsOff), (Wears(game, button), Wears(game, partner)));

        Close(game, "canvasSettings");
        Assert.False(game.Find("canvasSettings").ActiveSelf);
        Open(game, "buttonSettings");
        Assert.Equal((Art.SettingsOn, Art.SettingsOff), (Wears(game, button), Wears(game, partner)));

        // Pressed again: the same value, nothing changes.
        game.Click(button);
        Assert.Equal(value, game.Scalar<int>($"SELECT {setting} FROM Settings WHERE Id = 1;"));
        Assert.Equal(Art.SettingsOn, Wears(game, button));
    }

    [Fact]
    public void The_trophy_panel_shows_earned_pictures_and_the_new_marks_of_the_moment_then_clears_them()
    {
        // Trophies 1 and 4 earned, only 4 new.
        using var game = AtRestingMenu(g => g.Execute("UPDATE Trophy SET Enabled = 1, New = CASE Id WHEN 4 THEN 1 ELSE 0 END WHERE Id IN (1, 4);"));
        Assert.True(game.Find("notifyBack").ActiveSelf);

        Open(game, "buttonTrophies");

        var panel = game.Find("canvasTrophy");
        string? Icon(int k) => panel.Find("trophy" + k)!.Find("trophyIcon")!.Require<Image>().Picture?.Path;
        bool Mark(int k) => panel.Find("trophy" + k)!.Find("trophyNew")!.ActiveSelf;
        var expected = Enumerable.Range(0, 12).Select(k => k is 0 or 3 ? Art.Trophy(k) : Art.TrophyBlank);
        Assert.Equal(expected, Enumerable.Range(0, 12).Select(Icon));
        Assert.Equal(Enumerable.Range(0, 12).Select(k => k == 3), Enumerable.Range(0, 12).Select(Mark));
        Assert.Equal(0, game.Scalar<int>("SELECT COUNT(*) FROM Trophy WHERE New = 1;"));
        Assert.Equal(2, game.Scalar<int>("SELECT COUNT(*) FROM Trophy WHERE Enabled = 1;"));

        Close(game, "canvasTrophy");
        Assert.False(game.Find("notifyBack").ActiveSelf);
        Open(game, "buttonTrophies");
        Assert.DoesNotContain(true, Enumerable.Range(0, 12).Select(Mark));
        Assert.Equal(expected, Enumerable.Range(0, 12).Select(Icon));
    }

    [Fact]
    public void Every_trophy_slot_carries_its_title_and_what_earns_it()
    {
        using var game = AtRestingMenu();
        Open(game, "buttonTrophies");
        var panel = game.Find("canvasTrophy");

        for (var k = 0; k < 12; k++)
        {
            var slot = panel.Find("trophy" + k)!;
            Assert.Equal(Scripts.TrophyCatalogue.Title(k + 1), slot.Find("title")!.Require<TextElement>().Text);
            Assert.Equal(Scripts.TrophyCatalogue.Goal(k + 1), slot.Find("goal")!.Require<TextElement>().Text.Replace(AmountText.NoBreakSpace, ' '));
        }
    }

    [Fact]
    public void A_panel_opens_clear_and_fades_in_over_a_tenth_and_closes_the_same_way_then_switches_off()
    {
        using var game = AtRestingMenu();
        var panel = game.Get<Panel>("canvasSettings");

        game.Click("buttonSettings");
        Assert.True(game.Find("canvasSettings").ActiveSelf);
        Assert.InRange(panel.Opacity, 0f, 0.01f);
        game.Host.Step();
        Assert.InRange(panel.Opacity, 0.1f, 0.9f);
        game.Host.Advance(0.1f);
        Assert.Equal(1f, panel.Opacity);
        // The panel takes the pointer: the start button beneath it cannot be pressed.
        Assert.False(game.Host.IsClickable(game.Find("buttonStart")));

        game.Host.Click(game.Find("canvasSettings").Find("close")!);
        Assert.True(game.Find("canvasSettings").ActiveSelf);
        game.Host.Advance(0.1f);
        Assert.False(game.Find("canvasSettings").ActiveSelf);
        Assert.True(game.Host.IsClickable(game.Find("buttonStart")));
    }

    [Fact]
    public void Start_fades_the_loader_in_then_loads_the_game_screen_under_it()
    {
        using var game = AtRestingMenu();
        var loader = game.Get<Panel>("canvasLoader");

        game.Click("buttonStart");
        Assert.True(game.Find("canvasLoader").ActiveSelf);
        game.Host.Step();
        Assert.InRange(loader.Opacity, 0.1f, 0.5f);
        Assert.Equal(0, game.Game.Built);

        var fadeStart = game.Runtime.Clock.Time - game.Runtime.Clock.DeltaTime;
        while (loader.Opacity < 1f) game.Host.Step();
        Assert.InRange(game.Runtime.Clock.Time - fadeStart, 0.1 - 1e-4, 0.1 + 1.5 / 60);
        // The frame the fade ends asks for the game screen; the menu is still drawn under the overlay.
        Assert.Equal(GameScreens.Menu, game.Runtime.Screens.Current);
        Assert.NotNull(game.Runtime.Find("menuCanvas"));
        game.AdvanceTo(GameScreens.Game, limit: 0.1f);
        Assert.Equal(1, game.Game.Built);
        Assert.Null(game.Runtime.Find("menuCanvas"));
    }

    [Fact]
    public void The_privacy_button_opens_the_shipped_policy_page()
    {
        using var game = AtRestingMenu();
        game.Click("buttonPrivacy");

        var page = Assert.Single(game.Host.Browser.Opened);
        Assert.True(page.IsFile);
        Assert.EndsWith("/privacy/privacy.html", page.AbsolutePath, StringComparison.Ordinal);
        // The build's own page: in Polish, saying what is kept and that nothing is sent.
        var html = File.ReadAllText(GameInfo.PrivacyUrl(GameInfo.ContentFolder).LocalPath);
        Assert.Contains("lang=\"pl\"", html, StringComparison.Ordinal);
        Assert.Contains("niczego nie wysyła", html, StringComparison.Ordinal);
        foreach (var kept in new[] { "ustawienia", "łączną wygraną", "trofea", "pytania, które już padły", "zgodę", "dziennik" })
            Assert.Contains(kept, html, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void Menu_buttons_click_only_with_the_sound_setting_on(int sound, int clicks)
    {
        using var game = AtRestingMenu(g =>
        {
            g.Execute("UPDATE Settings SET IsSound = ?;", sound);
            File.Copy(Path.Combine(GameInfo.ContentFolder, "sounds", "chime.wav"), Path.Combine(Directory.CreateDirectory(Path.Combine(g.ContentFolder, "sounds")).FullName, "click.wav"));
        });

        game.Click("buttonSettings");

        Assert.Equal(clicks, game.Host.Audio.Played.Count(p => p.Path == Sounds.Click));
    }
}
