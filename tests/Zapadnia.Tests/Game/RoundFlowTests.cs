using Zapadnia.Scripts.Game;
using Zapadnia.Tests.Game.Support;

namespace Zapadnia.Tests.Game;

public class RoundFlowTests
{
    [Fact]
    public void A_new_game_offers_two_categories_of_round_one_and_clears_the_per_game_trophies()
    {
        using var h = new GameHarness(beforeStart: h =>
        {
            h.Sql.SetValueTrophy(5, 77, false);
            h.Sql.SetValueTrophy(6, 77, false);
        });
        var game = h.Game;
        Assert.Equal("Runda 1", game.txtLevel.Text);
        Assert.Equal("Runda 1", game.txtLevelBig.Text);
        Assert.Equal("Runda 1", game.txtLevelGame.Text);
        Assert.Equal("1 000 000 PLN", game.txtMoneyCloud.Text);
        Assert.Equal(0, h.TrophyValue(5));
        Assert.Equal(0, h.TrophyValue(6));

        var first = h.Scalar<string>("SELECT Category FROM Questions_pl WHERE Id = ?", int.Parse(game.categoryIds[0]!));
        var second = h.Scalar<string>("SELECT Category FROM Questions_pl WHERE Id = ?", int.Parse(game.categoryIds[1]!));
        Assert.NotEqual(first, second);
        Assert.True(game.canvasCategory.ActiveInHierarchy);
        Assert.False(game.isTimer);
    }

    [Fact]
    public void A_chosen_category_shows_its_question_marks_only_it_seen_and_starts_the_clock_once_it_has_appeared()
    {
        using var h = new GameHarness(beforeStart: h => h.Set(easy: false, slow: false));
        var game = h.Game;
        var chosen = game.categoryIds[1]!;
        var other = game.categoryIds[0]!;
        h.ChooseCategory(1);

        var q = h.Sql.GetQuestion(chosen);
        Assert.Equal(q.Question, game.txtQuestion.Text);
        Assert.Equal([q.A, q.B, q.C, q.D], game.txtAnswer.Select(t => t.Text));
        Assert.Equal(GameScene.AnswerToInt(q.Answer), game.answer);
        Assert.Equal(1, h.Scalar<int>("SELECT Seen FROM Questions_pl WHERE Id = ?", int.Parse(chosen)));
        Assert.Equal(0, h.Scalar<int>("SELECT Seen FROM Questions_pl WHERE Id = ?", int.Parse(other)));

        h.Advance(1.7f);
        Assert.False(game.isTimer);
        Assert.True(game.canvasBlockade.ActiveSelf);
        h.Advance(0.2f);
        Assert.True(game.isTimer);
        Assert.False(game.canvasBlockade.ActiveSelf);
        Assert.False(game.canvasCategory.ActiveSelf);
    }

    [Fact]
    public void The_tutorial_holds_the_clock_until_its_button_which_ends_it_for_good()
    {
        using var h = new GameHarness(beforeStart: h => h.Set(easy: false, slow: false, tutorial: true));
        var game = h.Game;
        Assert.True(game.canvasTutorial.ActiveSelf);
        var button = game.canvasTutorial.Find("buttonTutorial")!;
        Assert.False(h.Host.IsClickable(button));

        h.StartQuestion();
        h.Advance(0.5f);
        Assert.False(game.isTimer);
        Assert.True(h.Host.IsClickable(button));

        h.Host.Click(button);
        Assert.True(game.isTimer);
        Assert.Equal(0, h.Sql.GetTutorial());
        h.Advance(0.5f);
        Assert.False(game.canvasTutorial.ActiveSelf);

        h.AllOn(game.answer);
        h.Confirm();
        h.Advance(3.5f);
        Assert.Equal(2, game.level);
        Assert.False(game.canvasTutorial.ActiveSelf);
    }

    [Fact]
    public void A_lost_question_ends_the_game_and_a_retry_offers_the_same_round_with_the_money_held_before_it()
    {
        using var h = new GameHarness(beforeStart: h =>
        {
            h.Set(easy: false, slow: false);
            h.Sql.SetValueTrophy(11, 2, false);
        });
        var game = h.Game;
        h.PlayQuestion();
        h.PlayQuestion();
        Assert.Equal(3, game.level);
        h.PlayQuestion(win: false);

        Assert.True(game.canvasGameOver.ActiveSelf);
        Assert.Equal(3, game.level);
        Assert.Equal(1_000_000, game.moneyUser);
        Assert.Equal(0, h.TrophyValue(11));

        h.Click(game.canvasGameOver.Find("buttonRetry")!.Require<Engine.Ui.Button>());
        Assert.False(game.canvasGameOver.ActiveSelf);
        Assert.Equal("Runda 3", game.txtLevel.Text);
        h.PlayQuestion();
        Assert.Equal(4, game.level);
    }

    [Fact]
    public void Eight_questions_won_add_exactly_the_money_kept_to_the_total_and_feed_the_trophies()
    {
        using var h = new GameHarness(beforeStart: h => h.Set(easy: true, slow: false));
        var game = h.Game;
        var totalBefore = h.Sql.GetMoney();
        for (var question = 1; question <= 6; question++)
        {
            h.PlayQuestion();
            Assert.Equal(question + 1, game.level);
        }
        // Question 7 by hand: one bundle on a wrong trapdoor is lost, the third trapdoor stays empty.
        h.StartQuestion();
        h.AllOn(game.answer);
        h.DragBundle(9, h.OverTrapdoor(game.emptyBanks[0]));
        Assert.Equal(900_000, game.moneyMonitor[game.answer]);
        h.Confirm();
        h.Advance(3.5f);
        Assert.Equal(8, game.level);
        Assert.Equal(900_000, game.moneyUser);
        h.PlayQuestion();

        Assert.True(game.canvasWin.ActiveSelf);
        Assert.Equal("900 000 PLN", game.txtWinMoney.Text);
        Assert.Equal(totalBefore + 900_000, h.Sql.GetMoney());
        Assert.Equal(900_000, h.TrophyValue(2));
        Assert.Equal(900_000, h.TrophyValue(3));
        Assert.Equal(1, h.TrophyValue(11));
        Assert.Equal(8, h.TrophyValue(7));
        Assert.NotEqual(1_000_000, h.TrophyValue(1));
        Assert.Contains(h.Host.Audio.Played, p => p.Path == Screens.Sounds.Fanfare);
    }

    [Fact]
    public void A_perfect_game_earns_the_millionaire_trophy_and_the_pop_up_names_it()
    {
        using var h = new GameHarness(beforeStart: h => h.Set(easy: false, slow: false));
        var game = h.Game;
        for (var question = 1; question <= 8; question++) h.PlayQuestion();

        Assert.True(game.canvasWin.ActiveSelf);
        Assert.Equal(1_000_000, h.TrophyValue(1));
        Assert.Equal(1, h.Scalar<int>("SELECT New FROM Trophy WHERE Id = 1"));
        h.Advance(1.3f);
        Assert.Equal(452f, game.canvasTrophyPopup.LocalX, 1);
        Assert.Contains(Scripts.TrophyCatalogue.Title(1), game.stage.txtTrophyList.Text);
    }

    [Fact]
    public void Exit_clears_the_winning_streak_marks_the_exit_trophy_and_loads_the_menu()
    {
        using var h = new GameHarness(beforeStart: h => h.Sql.SetValueTrophy(11, 2, false));
        h.Game.OnExit();
        h.Host.Step();
        Assert.Equal(0, h.TrophyValue(11));
        Assert.Equal(1, h.TrophyValue(10));
        Assert.Equal(GameScene.MenuScreen, h.Runtime.Screens.Current);
        Assert.Null(GameScene.Instance);
    }

    [Fact]
    public void Restart_reloads_the_game_screen_after_the_loader_has_shown_for_0_8_s()
    {
        using var h = new GameHarness(beforeStart: h => h.Set(easy: false, slow: false));
        h.PlayQuestion();
        var first = h.Game;
        first.LevelRestart();
        Assert.True(first.canvasLoader.ActiveSelf);
        h.Advance(0.75f);
        Assert.Same(first, GameScene.Instance);
        h.Advance(0.1f);
        Assert.NotSame(first, GameScene.Instance);
        Assert.Equal(1, h.Game.level);
        Assert.Equal(1_000_000, h.Game.moneyUser);
    }
}
