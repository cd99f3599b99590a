using Zapadnia.Scripts.Game.Rules;

namespace Zapadnia.Tests.Game;

public class RoundRulesTests
{
    [Theory]
    [InlineData(1_000_000, "1 000 000 PLN")]
    [InlineData(0, "0 PLN")]
    [InlineData(100_000, "100 000 PLN")]
    [InlineData(999, "999 PLN")]
    [InlineData(1000, "1 000 PLN")]
    [InlineData(2_147_483_647, "2 147 483 647 PLN")]
    [InlineData(-1_500, "-1 500 PLN")]
    public void Money_is_grouped_in_threes_by_a_plain_space(int amount, string shown)
    {
        Assert.Equal(shown, MoneyFormat.Format(amount));
        Assert.DoesNotContain('\u00A0', MoneyFormat.Format(amount));
        Assert.DoesNotContain('\u202F', MoneyFormat.Format(amount));
    }

    [Theory]
    [InlineData("a", 0)]
    [InlineData("b", 1)]
    [InlineData("c", 2)]
    [InlineData("d", 3)]
    [InlineData("A", 0)]
    [InlineData("e", 0)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    public void Letters_turn_into_trapdoors_case_sensitively(string? letter, int index) =>
        Assert.Equal(index, AnswerLayout.AnswerToInt(letter));

    // Shuffles here reverse their list, so each row shows which list the mode builds and shuffles.
    [Theory]
    [InlineData(false, 8, "d", "A B C D")]
    [InlineData(true, 4, "d", "A B C D")]
    [InlineData(true, 5, "b", "A B C")]
    [InlineData(true, 7, "c", "A B C")]
    [InlineData(true, 6, "d", "B C D")]
    [InlineData(true, 8, "a", "B A")]
    [InlineData(true, 8, "b", "B A")]
    [InlineData(true, 8, "c", "C B")]
    [InlineData(true, 8, "d", "D C")]
    [InlineData(true, 8, "x", "")]
    public void Answers_are_laid_by_mode_question_and_letter(bool easy, int level, string letter, string expected)
    {
        var laid = AnswerLayout.Lay(easy, level, letter, "A", "B", "C", "D", list => list.Reverse());
        Assert.Equal(expected, string.Join(' ', laid));
        Assert.Equal(laid.Count == 0 ? 2 : laid.Count, AnswerLayout.BanksInPlay(easy, level));
    }

    [Fact]
    public void The_last_trapdoor_holding_the_correct_text_is_the_answer()
    {
        Assert.Equal(2, AnswerLayout.CorrectPosition(["x", "ok", "ok", "y"], "ok"));
        Assert.Equal(0, AnswerLayout.CorrectPosition(["x", "y"], "missing"));
        Assert.Equal(1, AnswerLayout.CorrectPosition(["Ok", "ok"], "ok"));
    }

    [Fact]
    public void Shuffles_give_every_order_about_equally_often()
    {
        var random = new Random(12345);
        var counts = new Dictionary<string, int>();
        const int rounds = 60_000;
        for (var i = 0; i < rounds; i++)
        {
            var list = new List<int> { 1, 2, 3 };
            Shuffle.InPlace(list, random);
            var key = string.Join("", list);
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        Assert.Equal(6, counts.Count);
        foreach (var count in counts.Values) Assert.InRange(count, rounds / 6 * 0.95, rounds / 6 * 1.05);

        var single = new List<int> { 9 };
        Shuffle.InPlace(single, random);
        Assert.Equal([9], single);
    }

    [Theory]
    [InlineData(false, 3, false, "0@0.2 1@0.2 2@0.2")]
    [InlineData(false, 6, true, "0@0.2 1@0.2 2@3")]
    [InlineData(true, 2, true, "0@0.2 1@0.2 sting@1.5 2@3")]
    [InlineData(true, 4, false, "0@0.2 1@0.2 sting@1.5 2@0.2")]
    [InlineData(true, 6, true, "0@0.2 1@3")]
    [InlineData(true, 8, false, "0@0.2")]
    [InlineData(true, 8, true, "0@3")]
    public void Wrong_trapdoors_open_on_their_schedule(bool easy, int level, bool slow, string expected)
    {
        var steps = OpeningSchedule.For(easy, level, slow, [0, 1, 2]);
        var shown = string.Join(' ', steps.Select(s => (s.IsTension ? "sting" : s.Position.ToString()) + "@" + s.Delay.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Equal(expected, shown);
        Assert.Equal(slow ? 6.2f : 3.2f, OpeningSchedule.ResultDelay(slow));
    }

    [Theory]
    [InlineData(1, 1_000_000, 0, 0, 0, true)]
    [InlineData(4, 100_000, 100_000, 100_000, 100_000, false)]
    [InlineData(6, 100_000, 100_000, 0, 0, true)]
    [InlineData(6, 100_000, 100_000, 100_000, 0, false)]
    [InlineData(6, 100_000, 100_000, 0, 100_000, true)]
    [InlineData(8, 100_000, 100_000, 0, 0, false)]
    [InlineData(8, 0, 100_000, 100_000, 100_000, true)]
    [InlineData(9, 0, 0, 0, 0, false)]
    public void A_trapdoor_left_empty_is_judged_by_the_question_number(int level, int m0, int m1, int m2, int m3, bool empty) =>
        Assert.Equal(empty, BetRules.IsBankEmpty(level, [m0, m1, m2, m3]));

    [Theory]
    [InlineData(1_000_000, 6, 4)]
    [InlineData(700_000, 6, 1)]
    [InlineData(600_000, 6, 0)]
    [InlineData(300_000, 3, 0)]
    public void A_double_tap_fills_the_bottom_row_first(int money, int bottom, int top) =>
        Assert.Equal((bottom, top), BetRules.Rows(money));

    [Fact]
    public void The_bet_is_complete_when_the_trapdoors_hold_all_the_money()
    {
        Assert.True(BetRules.IsAllMoney([500_000, 0, 500_000, 0], 1_000_000));
        Assert.False(BetRules.IsAllMoney([500_000, 0, 400_000, 0], 1_000_000));
    }

    [Theory]
    [InlineData(1920, 1080, 12.8f)]
    [InlineData(1280, 720, 12.8f)]
    [InlineData(2000, 1000, 14.4f)]
    [InlineData(1080, 1920, 4.05f)]
    public void The_time_bar_spans_the_screen_by_its_aspect(int width, int height, float expected) =>
        Assert.Equal(expected, TimerRules.TimebarWidth(width, height), 3);

    [Theory]
    [InlineData(0f, 12.8f, 0.1f)]
    [InlineData(30f, 6.45f, 0.1f)]
    [InlineData(60f, 0.1f, 0.1f)]
    [InlineData(75f, 0.1f, 0.1f)]
    [InlineData(-5f, 12.8f, 0.1f)]
    public void The_bar_shrinks_linearly_with_the_time_used(float timer, float width, float height)
    {
        var (w, h) = TimerRules.BarSize(timer, (12.8f, 0.1f), (0.1f, 0.1f));
        Assert.Equal(width, w, 3);
        Assert.Equal(height, h, 3);
    }

    [Theory]
    [InlineData(42.5f, 17)]
    [InlineData(0f, 60)]
    [InlineData(59.9f, 0)]
    public void Seconds_left_are_truncated(float timer, int left) => Assert.Equal(left, TimerRules.SecondsLeft(timer));
}
