using Microsoft.Xna.Framework.Input;
using Zapadnia.Scripts.Game;
using Zapadnia.Tests.Game.Support;

namespace Zapadnia.Tests.Game;

/// <summary>The pause: the round stands still under a panel that hides the question, and resumes where it was.</summary>
public class PauseTests
{
    private static GameHarness Betting()
    {
        var h = new GameHarness(beforeStart: h => h.Set(easy: false, slow: false));
        h.StartQuestion();
        return h;
    }

    private static Engine.Core.ScreenObject Panel(GameHarness h) => h.Runtime.Find("pause")!;

    /// <summary>Positions of everything that moves on its own: bundles, the light sweep's tween, the timebar.</summary>
    private static string Moving(GameScene g) =>
        string.Join(";", g.money.Select(m => $"{m.WorldPosition.X:F4},{m.WorldPosition.Y:F4}")) +
        $"|{g.imgLight.LocalX:F3}|{g.timebar.Size.X:F3}|{g.timer:F4}";

    public static TheoryData<string> Pausers => new() { "Escape", "P", "focus lost" };

    [Theory]
    [MemberData(nameof(Pausers))]
    public void Thirty_seconds_paused_leave_timer_tweens_and_falling_bundles_where_they_were(string pauser)
    {
        using var h = new GameHarness(beforeStart: h => h.Set(easy: false, slow: false));
        // Question on screen with the light sweep mid-way and bundles in the air after a double tap.
        h.ChooseCategory();
        h.Advance(2.5f);
        h.DoubleTap(h.OverTrapdoor(1));
        h.Host.Step();
        var game = h.Game;
        if (pauser == "focus lost") h.Host.Window.IsFocused = false;
        else h.Press(Enum.Parse<Keys>(pauser));
        if (pauser == "focus lost") h.Host.Step();
        Assert.True(h.Runtime.Paused);
        Assert.True(Panel(h).ActiveInHierarchy);
        var before = Moving(game);
        var sounds = h.Host.Audio.Played.Count;

        h.Advance(30f);
        Assert.Equal(before, Moving(game));
        Assert.False(game.canvasGameOver.ActiveSelf);
        Assert.True(h.Host.Audio.IsPaused);
        Assert.Equal(sounds, h.Host.Audio.Played.Count);

        h.Host.Window.IsFocused = true;
        h.Host.Click(Panel(h).Find("buttonResume")!);
        h.Advance(1.5f);
        Assert.False(h.Runtime.Paused);
        Assert.False(Panel(h).ActiveSelf);
        Assert.NotEqual(before, Moving(game));
        Assert.InRange(game.timer, 1.2f, 3f);
        Assert.Equal([0, 1_000_000, 0, 0], game.moneyMonitor);
    }

    [Fact]
    public void The_pause_panel_hides_the_question_and_no_input_reaches_the_round()
    {
        using var h = Betting();
        var game = h.Game;
        h.Press(Keys.Escape);
        // Opaque over the whole screen, above the question and answers: nothing of them can be read or clicked.
        var panel = Panel(h);
        Assert.True(panel.BlocksPointer);
        Assert.False(h.Host.IsClickable(game.buttonCheck.Object));
        Assert.False(h.Host.IsClickable(h.Runtime.Find("button5050")!));

        // Taps and drags clear of the panel's buttons.
        h.DoubleTap(h.OverTrapdoor(0));
        h.Press(Keys.LeftShift, Keys.Up);
        h.Press(Keys.Up);
        h.Press(Keys.Q);
        h.Host.Drag(game.money[0].WorldPosition, h.OverTrapdoor(3));
        h.Advance(2f);
        Assert.Equal([0, 0, 0, 0], game.moneyMonitor);
        Assert.Equal(0, game.monitorOn.Count(m => m.ActiveSelf));

        // Esc is the panel's way back; the round carries on.
        h.Press(Keys.Escape);
        Assert.False(h.Runtime.Paused);
        h.Press(Keys.Q);
        Assert.Equal(2, game.monitorOn.Count(m => m.ActiveSelf));
    }

    [Fact]
    public void Leaving_for_the_menu_from_the_pause_exits_as_the_exit_button_does_and_the_menu_runs()
    {
        using var h = Betting();
        h.Press(Keys.P);
        h.Press(Keys.Down);
        h.Press(Keys.Enter);
        h.Advance(1f);
        Assert.Null(GameScene.Instance);
        Assert.NotNull(h.Runtime.Find("menu stand-in"));
        Assert.False(h.Runtime.Paused);
        Assert.Equal(1, h.TrophyValue(10));
    }

    [Fact]
    public void No_pause_over_the_end_panels()
    {
        using var h = Betting();
        h.AllOn(h.Game.emptyBanks[0]);
        h.Confirm();
        h.Advance(4f);
        Assert.True(h.Game.canvasGameOver.ActiveSelf);
        h.Press(Keys.P);
        h.Host.Window.IsFocused = false;
        h.Host.Step();
        Assert.False(h.Runtime.Paused);
    }
}
