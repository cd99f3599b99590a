using Zapadnia.Tests.Support;

namespace Zapadnia.Tests;

/// <summary>At start-up a working copy of data version 1 is replaced by the shipped database; any other version is kept.</summary>
public sealed class StartupVersionTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(-1, false)]
    public void A_version_1_working_copy_is_replaced_and_any_other_kept(int version, bool replaced)
    {
        using var game = TestGame.Start();
        game.Quit();
        // What a player's copy gathers: money, an earned trophy, changed settings, seen questions.
        game.Execute("UPDATE Settings SET Version = ?, Money = 700000, IsPause = 0, IsTutorial = 0 WHERE Id = 1;", version);
        game.Execute("UPDATE Trophy SET Enabled = 1, New = 1, CurrentValue = 5 WHERE Id = 3;");
        game.Execute("UPDATE Questions_pl SET Seen = 1 WHERE Level = 2;");

        game.Launch();

        Assert.Equal(replaced ? 2 : version, game.Sql.GetVersion());
        Assert.Equal(replaced ? 0 : 700000, game.Sql.GetMoney());
        Assert.Equal(replaced ? 1 : 0, game.Sql.GetPause());
        Assert.Equal(replaced ? 1 : 0, game.Sql.GetTutorial());
        Assert.Equal(replaced ? 0 : 1, game.Sql.GetEnabledTrophyCount());
        Assert.Equal(replaced ? 5 : 0, game.Sql.GetUnSeenCategoryCount(2));
        Assert.Empty(game.Host.Log.Lines);
    }

    [Fact]
    public void A_replaced_copy_takes_writes_and_keeps_them_into_the_next_run()
    {
        using var game = TestGame.Start();
        game.Quit();
        game.Execute("UPDATE Settings SET Version = 1 WHERE Id = 1;");

        game.Launch();
        game.Sql.SetMoney(300000);
        game.Launch();

        Assert.Equal(300000, game.Sql.GetMoney());
    }
}
