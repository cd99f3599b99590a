using Zapadnia.Screens;
using Zapadnia.Tests.Game.Support;

namespace Zapadnia.Tests.Game;

/// <summary>The confirmation, the openings on their schedule, their sounds and the result.</summary>
public class OpeningTests
{
    [Fact]
    public void Hard_mode_opens_the_three_wrong_trapdoors_together_and_reads_the_result_at_3_2_s()
    {
        using var h = new GameHarness(beforeStart: h => h.Set(easy: false, slow: false));
        var game = h.Game;
        h.StartQuestion();
        h.AllOn(game.answer);
        h.Host.Audio.Clear();
        h.Confirm();
        var confirmedAt = h.Runtime.Clock.Time;
        Assert.True(game.isChecked);
        Assert.False(game.buttonCheck.Interactable);
        Assert.False(game.phBottoms[4].ActiveSelf);

        h.Advance(0.15f);
        Assert.All(game.emptyBanks, b => Assert.True(game.FloorOn(b)));
        h.Advance(0.1f);
        Assert.All(game.emptyBanks, b => Assert.False(game.FloorOn(b)));
        Assert.True(game.FloorOn(game.answer));
        Assert.Equal(3, h.Host.Audio.Played.Count(p => p.Path == Sounds.Trapdoor));
        Assert.DoesNotContain(h.Host.Audio.Played, p => p.Path == Sounds.Tension);
        Assert.All(game.emptyBanks, b => Assert.Equal(0.4f, game.txtAnswer[b].Color.A, 3));

        h.Advance(2.9f);
        Assert.Equal(1, game.level);
        h.Advance(0.1f);
        Assert.Equal(2, game.level);
        Assert.Equal(1_000_000, game.moneyUser);
        Assert.InRange(h.Runtime.Clock.Time - confirmedAt, 3.2, 3.3);
        h.Advance(0.25f);
        Assert.All(game.txtAnswer, t => Assert.Equal(1f, t.Color.A));
    }

    [Fact]
    public void Easy_mode_with_the_pause_stings_at_1_5_s_opens_the_last_trapdoor_at_3_s_and_reads_at_6_2_s()
    {
        using var h = new GameHarness(beforeStart: h => h.Set(easy: true, slow: true));
        var game = h.Game;
        h.PlayQuestion();
        Assert.Equal(2, game.level);
        h.StartQuestion();
        h.AllOn(game.answer);
        h.Host.Audio.Clear();
        h.Confirm();
        var start = h.Runtime.Clock.Time;
        var last = game.emptyBanks[2];

        h.Advance(0.25f);
        Assert.False(game.FloorOn(game.emptyBanks[0]));
        Assert.False(game.FloorOn(game.emptyBanks[1]));
        Assert.True(game.FloorOn(last));
        h.Advance(2.8f);
        Assert.False(game.FloorOn(last));

        var sting = Assert.Single(h.Host.Audio.Played, p => p.Path == Sounds.Tension);
        Assert.InRange(sting.Time - start, 1.5, 1.52);
        var openings = h.Host.Audio.Played.Where(p => p.Path == Sounds.Trapdoor).Select(p => p.Time - start).ToList();
        Assert.Equal(3, openings.Count);
        Assert.InRange(openings[2], 3.0, 3.02);

        h.Advance(3.1f);
        Assert.Equal(2, game.level);
        h.Advance(0.1f);
        Assert.Equal(3, game.level);
    }

    [Fact]
    public void Money_on_a_wrong_trapdoor_falls_through_and_leaves_its_count()
    {
        using var h = new GameHarness(beforeStart: h => h.Set(easy: false, slow: false));
        var game = h.Game;
        h.StartQuestion();
        h.AllOn(game.answer);
        var wrong = game.emptyBanks[0];
        h.DragBundle(0, h.OverTrapdoor(wrong));
        h.DragBundle(1, h.OverTrapdoor(wrong));
        Assert.Equal(200_000, game.moneyMonitor[wrong]);
        h.Confirm();
        h.Advance(1.5f);
        Assert.Equal(0, game.moneyMonitor[wrong]);
        Assert.Equal(800_000, game.moneyMonitor[game.answer]);
        h.Advance(2f);
        Assert.Equal(800_000, game.moneyUser);
        Assert.Equal(2, game.level);
        Assert.Equal("800 000 PLN", game.txtMoneyCloud.Text);
        Assert.Equal(8, game.money.Count(m => m.ActiveSelf));
    }

    [Fact]
    public void An_incomplete_bet_cannot_be_confirmed()
    {
        using var h = new GameHarness(beforeStart: h => h.Set(easy: false, slow: false));
        var game = h.Game;
        h.StartQuestion();
        h.DragBundle(0, h.OverTrapdoor(1));
        game.ShowAnswer();
        Assert.False(game.isChecked);
        Assert.True(game.isTimer);
    }

    [Fact]
    public void Confirming_feeds_bets_and_seconds_left_into_the_trophies()
    {
        using var h = new GameHarness(beforeStart: h => h.Set(easy: false, slow: false));
        var game = h.Game;
        h.StartQuestion();
        h.AllOn(game.answer);
        game.timer = 42.5f;
        game.ShowAnswer();
        Assert.Equal(17, h.TrophyValue(5));
        Assert.Equal(17, h.TrophyValue(6));
        Assert.Equal(1, h.TrophyValue(7));
        Assert.Equal(1, h.TrophyValue(8));
        Assert.Equal(1, h.TrophyValue(9));
    }

    [Fact]
    public void The_correct_trapdoor_lights_up_after_the_last_opening_and_goes_dark_at_the_next_question()
    {
        using var h = new GameHarness(beforeStart: h => h.Set(easy: false, slow: false));
        var game = h.Game;
        h.StartQuestion();
        h.AllOn(game.answer);
        h.Confirm();
        h.Advance(0.3f);
        Assert.False(game.stage.correctGlow[game.answer].ActiveSelf);
        h.Advance(0.4f);
        Assert.True(game.stage.correctGlow[game.answer].ActiveSelf);
        Assert.Single(game.stage.correctGlow, g => g.ActiveSelf);
        h.Advance(2.6f);
        Assert.All(game.stage.correctGlow, g => Assert.False(g.ActiveSelf));
    }
}
