using Zapadnia.Scripts.Boot;
using Zapadnia.Tests.Support;

namespace Zapadnia.Tests;

/// <summary>One service for the whole run, surviving screen changes; a second one removes itself.</summary>
public sealed class ServiceLifetimeTests
{
    [Fact]
    public void The_service_survives_screen_changes_and_a_second_one_removes_itself()
    {
        using var game = TestGame.Start();
        var first = game.Sql;

        game.Host.Runtime.Screens.Load(1);
        game.Host.Step();
        Assert.Same(first, SQL.Instance);
        Assert.False(first.IsDestroyed);

        // Screen 2 creates another service: it removes its own object, and the first stays registered and open.
        game.Host.Runtime.Screens.Load(2);
        game.Host.Step();
        Assert.Same(first, SQL.Instance);
        Assert.Single(game.Host.Runtime.Roots, r => r.Name == "SQL");
        first.SetMoney(100_000);
        Assert.Equal(100_000, first.GetMoney());
    }

    [Fact]
    public void After_the_run_ends_the_service_is_gone_and_the_file_is_released()
    {
        using var game = TestGame.Start();
        game.Sql.SetMoney(200_000);

        game.Quit();

        Assert.Throws<InvalidOperationException>(() => SQL.Instance);
        // Closed cleanly: the write-ahead log was folded into the file and removed.
        Assert.False(File.Exists(game.WorkingFile + "-wal"));
        Assert.Equal(200_000, game.Scalar<int>("SELECT Money FROM Settings WHERE Id = 1;"));
    }
}
