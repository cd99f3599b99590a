using Microsoft.Xna.Framework.Input;
using Zapadnia.Scripts.Boot;
using Zapadnia.Scripts.Game;
using Zapadnia.Scripts.Game.KeyPlay;
using Zapadnia.Tests.Game.Support;

namespace Zapadnia.Tests.Game;

/// <summary>The round played by keys: each key does what its pointer counterpart does, and a whole game is won without the mouse.</summary>
public class KeyboardPlayTests
{
    private static GameHarness NewGame(int seed = 7) => new(seed: seed, beforeStart: h => h.Set(easy: false, slow: false));

    /// <summary>
    /// What a binding's effect is judged by, free of the draw (the bank draws categories at random): which offered
    /// category is on screen, the money on the trapdoors, marks, lifelines and the round's phase.
    /// </summary>
    private static string Snapshot(GameScene g)
    {
        var shown = g.txtQuestion.Text.Length == 0 || g.categoryIds[0] is null ? -1
            : SQL.Instance.GetQuestion(g.categoryIds[0]!).Question == g.txtQuestion.Text ? 0 : 1;
        return string.Join("|", shown, string.Join(",", g.moneyMonitor.Order()), g.monitorOn.Count(m => m.ActiveSelf),
            g.isChecked, g.isTimer, g.canvasCategory.ActiveSelf, g.buttonTime.ActiveSelf, g.level, (int)g.timer,
            g.money.Count(m => m.WorldPosition.Y < -2.9f));
    }

    public static TheoryData<string> Bindings => new()
    {
        "1 chooses the first category", "2 chooses the second category", "Shift+Up lays all on the selected trapdoor",
        "Home takes all money home", "Q is 50:50", "W is more time", "E changes the question", "Enter confirms",
    };

    [Theory]
    [MemberData(nameof(Bindings))]
    public void Each_key_drives_the_same_operation_as_its_pointer_counterpart(string binding)
    {
        Action<GameHarness> before = _ => { };
        Action<GameHarness> pointer, key;
        switch (binding)
        {
            case "1 chooses the first category":
                (pointer, key) = (h => h.ChooseCategory(0), h => { h.Advance(2.3f); h.Press(Keys.D1); });
                break;
            case "2 chooses the second category":
                (pointer, key) = (h => h.ChooseCategory(1), h => { h.Advance(2.3f); h.Press(Keys.D2); });
                break;
            case "Shift+Up lays all on the selected trapdoor":
                before = h => h.StartQuestion();
                (pointer, key) = (h => h.DoubleTap(h.OverTrapdoor(2)), h => { h.Press(Keys.D3); h.Advance(0.1f); h.Press(Keys.LeftShift, Keys.Up); });
                break;
            case "Home takes all money home":
                before = h => { h.StartQuestion(); h.AllOn(1); };
                // The key waits as long as the double tap's gap, so both clocks read alike.
                (pointer, key) = (h => h.DoubleTap(h.OnSpot), h => { h.Advance(0.1f); h.Press(Keys.Home); });
                break;
            case "Q is 50:50":
                before = h => h.StartQuestion();
                (pointer, key) = (h => h.Click(Fifty(h)), h => h.Press(Keys.Q));
                break;
            case "W is more time":
                before = h => { h.StartQuestion(); h.Advance(31f); };
                (pointer, key) = (h => h.Host.Click(h.Game.buttonTime), h => h.Press(Keys.W));
                break;
            case "E changes the question":
                before = h => h.StartQuestion();
                (pointer, key) = (h => h.Click(Change(h)), h => h.Press(Keys.E));
                break;
            default:
                before = h => { h.StartQuestion(); h.AllOn(h.Game.answer); };
                (pointer, key) = (h => h.Confirm(), h => h.Press(Keys.Enter));
                break;
        }
        var (untouched, _) = Run(before, _ => { });
        var (expected, expectedTrophy) = Run(before, pointer);
        var (actual, actualTrophy) = Run(before, key);
        Assert.NotEqual(untouched, actual);
        Assert.Equal(expected, actual);
        Assert.Equal(expectedTrophy, actualTrophy);
    }

    /// <summary>One game to the state after the action; games run one at a time, as the screen's controller is a single instance.</summary>
    private static (string Snapshot, int FastestTrophy) Run(Action<GameHarness> before, Action<GameHarness> act)
    {
        using var h = NewGame();
        before(h);
        act(h);
        // A click and a key press both take two frames; the same wait after either.
        h.Advance(1.5f);
        return (Snapshot(h.Game), h.TrophyValue(5));
    }

    [Fact]
    public void Up_lays_one_bundle_from_home_on_the_selected_trapdoor_and_down_takes_one_back()
    {
        using var h = NewGame();
        h.StartQuestionByKey();
        var game = h.Game;
        h.Press(Keys.D2);
        for (var i = 0; i < 3; i++) h.Press(Keys.Up);
        h.Press(Keys.Right);
        h.Press(Keys.Up);
        h.Advance(1.2f);
        Assert.Equal([0, 300_000, 100_000, 0], game.moneyMonitor);
        // They fell onto the floors and lie there, counted by the zones, not held in the air.
        foreach (var i in game.BundlesOn(1)) Assert.InRange(game.money[i].WorldPosition.Y, Screens.Game.GameLayout.FloorTop, Screens.Game.GameLayout.FloorTop + 0.6f);

        h.Press(Keys.Left);
        h.Press(Keys.Down);
        h.Advance(1f);
        Assert.Equal([0, 200_000, 100_000, 0], game.moneyMonitor);

        // A full bet: the rest on the third trapdoor by single presses, then the confirm button lights up.
        h.Press(Keys.D3);
        for (var i = 0; i < 7; i++) h.Press(Keys.Up);
        h.Advance(1.5f);
        Assert.Equal([0, 200_000, 800_000, 0], game.moneyMonitor);
        Assert.True(game.buttonCheck.Interactable);
        // Nothing left at home: one more press lays nothing.
        h.Press(Keys.Up);
        h.Advance(1f);
        Assert.Equal([0, 200_000, 800_000, 0], game.moneyMonitor);

        // Neither a stray Space nor Alt+Enter (full screen) confirms; Enter does.
        h.Press(Keys.Space);
        h.Press(Keys.LeftAlt, Keys.Enter);
        Assert.False(game.isChecked);
        h.Press(Keys.Enter);
        Assert.True(game.isChecked);

        // The confirm button fades out with its confirmation, and its key badge with it.
        h.Advance(0.2f);
        Assert.False(game.buttonCheck.Object.Find("keyHint")!.ActiveSelf);
        Assert.True(Fifty(h).Object.Find("keyHint")!.ActiveSelf);
    }

    [Fact]
    public void Keys_reach_nothing_a_click_could_not_reach()
    {
        using var h = NewGame();
        var game = h.Game;
        h.Advance(2.3f);
        // The category panel covers the round: no bundle moves, no lifeline is spent, Enter presses no confirm.
        h.Press(Keys.LeftShift, Keys.Up);
        h.Press(Keys.Q);
        h.Press(Keys.E);
        h.Advance(0.5f);
        Assert.Equal([0, 0, 0, 0], game.moneyMonitor);
        Assert.True(Fifty(h).Interactable);
        Assert.True(Change(h).Interactable);

        // Betting, with a trapdoor not in play asked for: 4 on the last question of the easy game selects nothing new.
        h.Press(Keys.D1);
        h.Advance(1.9f);
        h.Press(Keys.Enter);
        Assert.False(game.isChecked);
        h.Press(Keys.Q);
        Assert.False(Fifty(h).Interactable);
        h.Press(Keys.Q);
        Assert.Equal(2, game.monitorOn.Count(m => m.ActiveSelf));
    }

    [Fact]
    public void Arrows_and_enter_choose_a_category_on_the_focus_ring()
    {
        var (expected, _) = Run(_ => { }, h => h.ChooseCategory(1));
        var (actual, _) = Run(_ => { }, h =>
        {
            h.Advance(2.3f);
            h.Press(Keys.Right);
            h.Press(Keys.Enter);
        });
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void A_whole_game_is_won_by_keys_alone()
    {
        using var h = NewGame();
        var start = h.Sql.GetMoney();
        for (var question = 1; question <= 8; question++)
        {
            h.StartQuestionByKey(question % 2);
            Assert.True(h.Game.isTimer, $"question {question} runs");
            h.AllOnByKey(h.Game.answer);
            h.Press(Keys.Enter);
            h.Advance(3.5f);
        }
        Assert.True(h.Game.canvasWin.ActiveSelf);
        Assert.Equal(start + 1_000_000, h.Sql.GetMoney());

        // The win panel by keys: Esc goes to the menu as its "Menu" button does.
        h.Advance(1f);
        h.Press(Keys.Escape);
        h.Advance(1f);
        Assert.Null(GameScene.Instance);
        Assert.NotNull(h.Runtime.Find("menu stand-in"));
    }

    [Fact]
    public void Game_over_panel_walks_its_buttons_and_presses_retry_by_enter()
    {
        using var h = NewGame();
        h.StartQuestionByKey();
        h.AllOnByKey(h.Game.emptyBanks[0]);
        h.Press(Keys.Enter);
        h.Advance(4f);
        Assert.True(h.Game.canvasGameOver.ActiveSelf);
        h.Press(Keys.Right);
        h.Press(Keys.Left);
        h.Press(Keys.Enter);
        h.Advance(1f);
        Assert.False(h.Game.canvasGameOver.ActiveSelf);
        Assert.Equal(1, h.Game.level);
        Assert.True(h.Game.canvasCategory.ActiveSelf);
    }

    internal static Engine.Ui.Button Fifty(GameHarness h) => h.Runtime.Find("button5050")!.Require<Engine.Ui.Button>();

    internal static Engine.Ui.Button Change(GameHarness h) => h.Runtime.Find("buttonChange")!.Require<Engine.Ui.Button>();
}
