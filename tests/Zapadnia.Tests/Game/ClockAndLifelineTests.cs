using Zapadnia.Engine.Ui;
using Zapadnia.Screens;
using Zapadnia.Tests.Game.Support;

namespace Zapadnia.Tests.Game;

public class ClockAndLifelineTests
{
    private static GameHarness Betting(bool easy = false)
    {
        var h = new GameHarness(beforeStart: h => h.Set(easy, slow: false));
        h.StartQuestion();
        return h;
    }

    private static Button Lifeline(GameHarness h, string name) => h.Runtime.Find(name)!.Require<Button>();

    [Fact]
    public void A_question_left_alone_shrinks_the_bar_offers_more_time_at_30_s_and_ends_the_game_at_60_s()
    {
        using var h = Betting();
        var game = h.Game;
        Assert.Equal(12.8f - 12.7f * game.timer / 60f, game.timebar.Size.X, 3);
        h.Advance(29.9f - game.timer);
        Assert.False(game.buttonTime.ActiveSelf);
        Assert.Equal(12.8f - 12.7f * game.timer / 60f, game.timebar.Size.X, 3);
        Assert.Equal(0.1f, game.timebar.Size.Y, 3);
        h.Advance(0.15f);
        Assert.True(game.buttonTime.ActiveSelf);

        h.Advance(60.05f - game.timer);
        Assert.True(game.canvasGameOver.ActiveSelf);
        Assert.Equal(1, h.TrophyValue(12));
        Assert.Equal(0.1f, game.timebar.Size.X, 2);
        Assert.Equal("Czas minął!", game.stage.txtGameOverTitle.Text);
        Assert.False(game.isChecked);
        Assert.False(h.Host.IsClickable(game.buttonCheck.Object));
        var ticks = h.Host.Audio.Played.Count(p => p.Path == Sounds.Tick);
        Assert.InRange(ticks, 10, 11);
    }

    [Fact]
    public void More_time_used_at_45_s_gives_30_s_back_and_comes_back_15_s_later()
    {
        using var h = Betting();
        var game = h.Game;
        h.Advance(45f - game.timer);
        var before = game.timer;
        h.Click(Lifeline(h, "buttonTime"));
        Assert.Equal(before - 30f + 2f / 60f, game.timer, 3);
        Assert.False(game.buttonTime.ActiveSelf);
        h.Advance(14.9f);
        Assert.False(game.buttonTime.ActiveSelf);
        h.Advance(0.2f);
        Assert.True(game.buttonTime.ActiveSelf);
        h.Advance(29.8f);
        Assert.True(game.isTimer);
        h.Advance(0.3f);
        Assert.False(game.isTimer);
        Assert.True(game.canvasGameOver.ActiveSelf);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 2)]
    public void Fifty_fifty_marks_two_of_four_wrong_answers_and_is_spent_for_the_game(bool easy, int marked)
    {
        using var h = Betting(easy);
        var game = h.Game;
        var button = Lifeline(h, "button5050");
        h.Click(button);
        Assert.Equal(marked, game.monitorOn.Count(m => m.ActiveSelf));
        Assert.True(game.monitorOn[game.emptyBanks[0]].ActiveSelf);
        Assert.True(game.monitorOn[game.emptyBanks[1]].ActiveSelf);
        Assert.False(game.monitorOn[game.answer].ActiveSelf);
        Assert.False(button.Interactable);
        Assert.True(button.Object.Find("spent")!.ActiveSelf);

        h.AllOn(game.answer);
        h.Confirm();
        h.Advance(3.5f);
        Assert.All(game.monitorOn, m => Assert.False(m.ActiveSelf));
        h.StartQuestion();
        Assert.False(h.Host.IsClickable(button.Object));
    }

    [Fact]
    public void Fifty_fifty_marks_one_of_three_and_none_of_two_in_the_easy_mode()
    {
        using var h = new GameHarness(beforeStart: h => h.Set(easy: true, slow: false));
        var game = h.Game;
        game.level = 6;
        game.OnRetry();
        h.StartQuestion();
        game.Wheel50();
        Assert.Equal(1, game.monitorOn.Count(m => m.ActiveSelf));
        game.level = 8;
        game.OnRetry();
        h.StartQuestion();
        game.Wheel50();
        Assert.Equal(0, game.monitorOn.Count(m => m.ActiveSelf));
    }

    [Fact]
    public void Change_question_at_40_s_offers_new_categories_and_the_new_clock_starts_from_zero()
    {
        using var h = Betting();
        var game = h.Game;
        h.Advance(40f);
        Assert.True(game.buttonTime.ActiveSelf);
        var before = game.categoryIds[0];
        var button = Lifeline(h, "buttonChange");
        h.Click(button);
        Assert.False(game.isTimer);
        Assert.False(game.buttonTime.ActiveSelf);
        Assert.True(game.canvasCategory.ActiveSelf);
        Assert.NotEqual(before, game.categoryIds[0]);
        Assert.False(button.Interactable);

        h.StartQuestion();
        Assert.True(game.isTimer);
        Assert.InRange(game.timer, 0f, 0.2f);
        Assert.Equal(1, game.level);
    }

    [Fact]
    public void While_a_question_appears_no_lifeline_or_bundle_can_be_pressed()
    {
        using var h = new GameHarness(beforeStart: h => h.Set(easy: false, slow: false));
        var game = h.Game;
        h.ChooseCategory();
        h.Advance(0.5f);
        Assert.False(h.Host.IsClickable(Lifeline(h, "buttonChange").Object));
        Assert.False(h.Host.IsClickable(Lifeline(h, "button5050").Object));
        h.Host.TapAtWorld(Lifeline(h, "buttonChange").Object.WorldPosition);
        h.Advance(1.5f);
        Assert.True(game.isTimer);
        Assert.False(game.canvasCategory.ActiveSelf);
        Assert.True(Lifeline(h, "buttonChange").Interactable);
    }
}
