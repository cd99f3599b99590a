using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Menu;
using Zapadnia.Tests.Support;

namespace Zapadnia.Tests.Menu;

/// <summary>The menu controller: what it reads when created, the two counters frame by frame, badge, label and version.</summary>
public sealed class MenuSceneTests
{
    /// <summary>Boots, lets the test set the database, then comes to the menu.</summary>
    private static BootedGame AtMenu(Action<BootedGame>? before = null)
    {
        var game = BootedGame.Launch();
        before?.Invoke(game);
        game.AdvanceTo(GameScreens.Menu);
        return game;
    }

    /// <summary>The text a counter shows on each frame it runs, up to and including the frame it stops on.</summary>
    private static List<string> Count(BootedGame game, string element, Func<MenuScene, bool> running)
    {
        var scene = MenuScene.Instance!;
        var text = game.Get<TextElement>(element);
        var shown = new List<string>();
        for (var frame = 0; frame < 400; frame++)
        {
            var wasRunning = running(scene);
            game.Host.Step();
            if (wasRunning) shown.Add(text.Text);
            if (wasRunning && !running(scene)) return shown;
        }
        throw new InvalidOperationException($"{element} never came to rest.");
    }

    private static void EarnTrophies(BootedGame game, int count, int fresh = 0) =>
        game.Execute("UPDATE Trophy SET Enabled = 1, New = CASE WHEN Id <= ? THEN 1 ELSE 0 END WHERE Id <= ?;", fresh, count);

    [Fact]
    public void A_million_counts_up_in_steps_of_16666_and_ends_exactly_on_the_total()
    {
        using var game = AtMenu(g => g.Execute("UPDATE Settings SET Money = 1000000;"));
        var shown = Count(game, "tMoney", s => s.animateMoney);

        Assert.Equal("16 666 PLN", shown[0]);
        Assert.Equal("33 332 PLN", shown[1]);
        Assert.Equal("999 960 PLN", shown[59]);
        Assert.Equal(["1 000 000 PLN", "1 000 000 PLN"], shown[60..]);
        var values = shown.Select(t => int.Parse(t[..^4].Replace(" ", "", StringComparison.Ordinal))).ToList();
        Assert.All(values, v => Assert.InRange(v, 1, 1_000_000));
        Assert.Equal(values.Order(), values);
    }

    [Theory]
    // Totals the plain step would never finish: under 60 PLN the step would be 0, near the top the last step would overflow.
    [InlineData(0, "0 PLN", 1)]
    [InlineData(59, "59 PLN", 60)]
    [InlineData(100_000, "100 000 PLN", 62)]
    [InlineData(int.MaxValue, "2 147 483 647 PLN", 62)]
    public void The_money_counter_ends_on_its_total_in_about_a_second(int total, string final, int frames)
    {
        using var game = AtMenu(g => g.Execute("UPDATE Settings SET Money = ?;", total));
        var shown = Count(game, "tMoney", s => s.animateMoney);

        Assert.Equal(final, shown[^1]);
        Assert.Equal(frames, shown.Count);
        Assert.DoesNotContain(shown, t => t.StartsWith('-'));
    }

    [Theory]
    [InlineData(0, "0%", "Trofea (0/12)", 1)]
    [InlineData(1, "8%", "Trofea (1/12)", 62)]
    [InlineData(12, "100%", "Trofea (12/12)", 62)]
    public void The_trophy_counter_ends_on_the_earned_share_never_above_it(int earned, string final, string label, int frames)
    {
        using var game = AtMenu(g => EarnTrophies(g, earned));
        Assert.Equal(label, game.Get<TextElement>("tTrophyLabel").Text);

        var shown = Count(game, "tTrophy", s => s.animateTrophy);

        Assert.Equal(final, shown[^1]);
        Assert.Equal(frames, shown.Count);
        var finalValue = int.Parse(final[..^1]);
        Assert.All(shown, t => Assert.InRange(int.Parse(t[..^1]), 0, finalValue));
    }

    [Fact]
    public void The_counters_wait_for_the_menu_to_fade_in_and_the_loading_overlay_goes_away()
    {
        using var game = AtMenu(g => g.Execute("UPDATE Settings SET Money = 300000;"));
        var menu = game.Get<Panel>("canvasMenu");

        game.Host.Advance(0.7f);
        Assert.False(MenuScene.Instance!.animateMoney);
        Assert.Equal("0 PLN", game.Get<TextElement>("tMoney").Text);
        Assert.InRange(menu.Opacity, 0.5f, 0.9f);
        Assert.False(game.Find("canvasLoader").ActiveSelf);

        game.Host.Advance(0.15f);
        Assert.Equal(1f, menu.Opacity);
        Assert.True(MenuScene.Instance!.animateMoney);
        Assert.Equal(1f, game.Get<Image>("logo").Opacity);
    }

    [Theory]
    [InlineData(0, false, "0")]
    [InlineData(3, true, "3")]
    public void The_badge_shows_only_while_there_are_new_trophies(int fresh, bool on, string text)
    {
        using var game = AtMenu(g => EarnTrophies(g, 5, fresh));

        Assert.Equal(on, game.Find("notifyBack").ActiveSelf);
        Assert.Equal(text, game.Get<TextElement>("tNotifyCount").Text);
        Assert.Equal("Trofea (5/12)", game.Get<TextElement>("tTrophyLabel").Text);
    }

    [Fact]
    public void A_goal_reached_in_the_last_game_is_earned_when_the_menu_comes_and_counts_as_new()
    {
        using var game = AtMenu(g => g.Execute("UPDATE Trophy SET CurrentValue = MaxValue WHERE Id IN (10, 12);"));

        Assert.Equal("2", game.Get<TextElement>("tNotifyCount").Text);
        Assert.Equal("Trofea (2/12)", game.Get<TextElement>("tTrophyLabel").Text);
        Assert.Equal(2, game.Scalar<int>("SELECT COUNT(*) FROM Trophy WHERE Enabled = 1 AND New = 1;"));
    }

    [Fact]
    public void The_version_reads_the_data_version_and_the_number_of_questions()
    {
        // The test bank: 5 categories of 2 questions on each of 8 levels.
        using var game = AtMenu();
        Assert.Equal("v.2.80", game.Get<TextElement>("tVersion").Text);
    }

    [Fact]
    public void Each_return_to_the_menu_registers_the_new_controller_and_a_second_one_on_the_same_screen_removes_itself()
    {
        using var game = AtMenu();
        var first = MenuScene.Instance!;
        game.Runtime.Screens.Load(GameScreens.Game);
        game.Host.Step();
        game.Runtime.Screens.Load(GameScreens.Menu);
        game.Host.Step();
        var second = MenuScene.Instance!;
        Assert.NotSame(first, second);

        var extra = game.Runtime.CreateObject("extraMenu");
        extra.Add(new MenuScene());
        Assert.True(extra.IsDestroyed);
        Assert.Same(second, MenuScene.Instance);
    }
}
