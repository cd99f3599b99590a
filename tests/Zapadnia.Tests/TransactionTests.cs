using Zapadnia.Tests.Support;

namespace Zapadnia.Tests;

/// <summary>The writes of one game event as one transaction: on disk all together, or not at all.</summary>
public sealed class TransactionTests
{
    private sealed class Boom : Exception;

    [Fact]
    public void A_win_reaches_the_disk_whole_and_is_seen_by_another_reader_only_after_it_ends()
    {
        using var game = TestGame.Start();

        game.Sql.InTransaction(() =>
        {
            game.Sql.SetMoney(300_000);
            game.Sql.SetValueTrophy(2, 300_000, increment: true);
            // Another program reading the file sees the state before the win until it is committed.
            Assert.Equal(0, game.Scalar<int>("SELECT Money FROM Settings WHERE Id = 1;"));
            Assert.Equal(300_000, game.Sql.GetMoney());
        });

        Assert.Equal(300_000, game.Scalar<int>("SELECT Money FROM Settings WHERE Id = 1;"));
        Assert.Equal(300_000, game.Scalar<int>("SELECT CurrentValue FROM Trophy WHERE Id = 2;"));
    }

    [Fact]
    public void An_exception_rolls_back_every_write_including_those_of_nested_calls_and_is_rethrown()
    {
        using var game = TestGame.Start();
        game.Sql.SetMoney(100_000);

        Assert.Throws<Boom>(() => game.Sql.InTransaction(() =>
        {
            game.Sql.SetMoney(500_000);
            game.Sql.InTransaction(() =>
            {
                game.Sql.SetValueTrophy(7, 1, increment: true);
                game.Sql.SetSeen("101");
            });
            game.Sql.SetValueTrophy(8, 1, increment: true);
            throw new Boom();
        }));

        Assert.Equal(100_000, game.Sql.GetMoney());
        Assert.All(game.Sql.GetTrophy(), t => Assert.Equal(0, t.CurrentValue));
        Assert.Equal(0, game.Sql.GetQuestion("101").Seen);

        // The service goes on working after the rollback, in and out of transactions.
        game.Sql.InTransaction(() => game.Sql.SetMoney(200_000));
        game.Sql.SetValueTrophy(9, 1, increment: true);
        game.Launch();
        Assert.Equal(300_000, game.Sql.GetMoney());
        Assert.Equal(1, game.Sql.GetTrophy()[8].CurrentValue);
    }

    [Fact]
    public void An_exception_in_a_nested_call_undoes_the_outer_writes_too()
    {
        using var game = TestGame.Start();

        Assert.Throws<Boom>(() => game.Sql.InTransaction(() =>
        {
            game.Sql.SetMoney(500_000);
            game.Sql.InTransaction(() => throw new Boom());
        }));

        Assert.Equal(0, game.Sql.GetMoney());
    }
}
