using Zapadnia.BankBuilder;
using Zapadnia.Tests.Support;

namespace Zapadnia.Tests;

/// <summary>Trophy progress, the check that earns trophies, the new marks and the panel's order.</summary>
public sealed class TrophyTests
{
    [Theory]
    [InlineData(new[] { 5, 7 }, new[] { true, true }, 12)]
    [InlineData(new[] { 5, 7 }, new[] { true, false }, 7)]
    [InlineData(new[] { 5, 7 }, new[] { false, true }, 12)]
    [InlineData(new[] { 5, -2 }, new[] { true, true }, 3)]
    [InlineData(new[] { 17, 0 }, new[] { true, false }, 0)]
    public void Progress_is_set_or_added(int[] values, bool[] increments, int progress)
    {
        using var game = TestGame.Start();

        for (var i = 0; i < values.Length; i++) game.Sql.SetValueTrophy(5, values[i], increments[i]);

        Assert.Equal(progress, game.Sql.GetTrophy()[4].CurrentValue);
        Assert.Equal(0, game.Sql.GetTrophy()[5].CurrentValue);
    }

    [Theory]
    // Trophy 7 (goal 50 bets): earned at the goal or past it, not one short.
    [InlineData(49, false)]
    [InlineData(50, true)]
    [InlineData(51, true)]
    [InlineData(int.MaxValue, true)]
    [InlineData(-1, false)]
    public void A_trophy_is_earned_at_the_check_once_progress_reaches_the_goal(int progress, bool earned)
    {
        using var game = TestGame.Start();
        game.Sql.SetValueTrophy(7, progress, increment: false);

        Assert.Equal(0, game.Sql.GetNewTrophyCount());
        game.Sql.CheckNewTrophy();

        var trophy = game.Sql.GetTrophy()[6];
        Assert.Equal(earned ? (1, 1) : (0, 0), (trophy.Enabled, trophy.New));
        Assert.Equal(earned ? 1 : 0, game.Sql.GetNewTrophyCount());
        Assert.Equal(earned ? 1 : 0, game.Sql.GetEnabledTrophyCount());
    }

    [Fact]
    public void Progress_alone_earns_nothing_until_the_next_check()
    {
        using var game = TestGame.Start();
        game.Sql.SetValueTrophy(12, 1, increment: false);
        game.Sql.SetValueTrophy(10, 1, increment: false);

        Assert.Equal(0, game.Sql.GetEnabledTrophyCount());
        game.Sql.CheckNewTrophy();
        Assert.Equal(2, game.Sql.GetNewTrophyCount());
    }

    [Fact]
    public void An_earned_trophy_stays_earned_when_its_progress_drops()
    {
        using var game = TestGame.Start();
        game.Sql.SetValueTrophy(11, 3, increment: true);
        game.Sql.CheckNewTrophy();
        game.Sql.ResetNew();

        game.Sql.SetValueTrophy(11, 0, increment: false);
        game.Sql.CheckNewTrophy();

        var trophy = game.Sql.GetTrophy()[10];
        Assert.Equal((1, 0, 0), (trophy.Enabled, trophy.New, trophy.CurrentValue));
    }

    [Fact]
    public void Progress_set_back_before_a_check_earns_nothing()
    {
        // Seconds left gathered in a lost game, then a new game sets trophies 5 and 6 back to 0 before any check.
        using var game = TestGame.Start();
        game.Sql.SetValueTrophy(5, 480, increment: true);
        game.Sql.SetValueTrophy(6, 480, increment: true);

        game.Sql.SetValueTrophy(5, 0, increment: false);
        game.Sql.SetValueTrophy(6, 0, increment: false);
        game.Sql.CheckNewTrophy();

        Assert.Equal(0, game.Sql.GetEnabledTrophyCount());
    }

    [Fact]
    public void Opening_the_panel_clears_every_new_mark_but_keeps_the_trophies()
    {
        using var game = TestGame.Start();
        foreach (var id in new[] { 1, 4, 10 }) game.Sql.SetValueTrophy(id, ShippedContents.TrophyGoals[id - 1], increment: false);
        game.Sql.CheckNewTrophy();
        Assert.Equal(3, game.Sql.GetNewTrophyCount());

        game.Sql.ResetNew();

        Assert.Equal(0, game.Sql.GetNewTrophyCount());
        Assert.Equal(3, game.Sql.GetEnabledTrophyCount());
        Assert.Equal(0, game.Scalar<int>("SELECT COUNT(*) FROM Trophy WHERE New <> 0;"));
    }

    [Fact]
    public void After_all_twelve_are_earned_the_check_finds_nothing_more()
    {
        using var game = TestGame.Start();
        for (var id = 1; id <= 12; id++) game.Sql.SetValueTrophy(id, ShippedContents.TrophyGoals[id - 1], increment: false);
        game.Sql.CheckNewTrophy();
        game.Sql.ResetNew();

        game.Sql.CheckNewTrophy();

        Assert.Equal(12, game.Sql.GetEnabledTrophyCount());
        Assert.Equal(0, game.Sql.GetNewTrophyCount());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(13)]
    [InlineData(-1)]
    public void A_trophy_id_without_a_row_changes_nothing(int id)
    {
        using var game = TestGame.Start();

        game.Sql.SetValueTrophy(id, 1_000_000, increment: true);
        game.Sql.SetNewTrophy(id);

        Assert.Equal(0, game.Scalar<int>("SELECT COUNT(*) FROM Trophy WHERE CurrentValue <> 0 OR New <> 0 OR Enabled <> 0;"));
        Assert.Equal(12, game.Scalar<int>("SELECT COUNT(*) FROM Trophy;"));
    }

    [Fact]
    public void The_panel_gets_all_twelve_in_id_order_with_their_goals()
    {
        using var game = TestGame.Start();

        var trophies = game.Sql.GetTrophy();

        Assert.Equal(Enumerable.Range(1, 12), trophies.Select(t => t.Id));
        Assert.Equal(ShippedContents.TrophyGoals, trophies.Select(t => t.MaxValue));
    }
}
