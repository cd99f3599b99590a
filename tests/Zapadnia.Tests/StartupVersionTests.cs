using Zapadnia.Tests.Support;

namespace Zapadnia.Tests;

/// <summary>
/// At start-up a working copy of data version 1 is replaced by the shipped database with the player's progress
/// carried over and the old copy kept; any other version is kept as it is.
/// </summary>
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

        var found = File.ReadAllBytes(game.WorkingFile);

        game.Launch();

        Assert.Equal(replaced ? 2 : version, game.Sql.GetVersion());
        Assert.Equal(700000, game.Sql.GetMoney());
        Assert.Equal(0, game.Sql.GetPause());
        Assert.Equal(0, game.Sql.GetTutorial());
        Assert.Equal(1, game.Sql.GetEnabledTrophyCount());
        Assert.Equal(5, game.Sql.GetTrophy()[2].CurrentValue);
        Assert.Equal(0, game.Sql.GetUnSeenCategoryCount(2));
        Assert.Null(game.Sql.SaveProblem);
        var kept = Path.Combine(game.DataFolder, "zapadnia.old-20261223-103015.db");
        if (replaced)
        {
            var line = Assert.Single(game.Host.Log.Lines);
            Assert.Contains("data version 1", line.Message, StringComparison.Ordinal);
            Assert.Contains("zapadnia.old-20261223-103015.db", line.Message, StringComparison.Ordinal);
            Assert.Contains("money total 700000", line.Message, StringComparison.Ordinal);
            Assert.Equal(found, File.ReadAllBytes(kept));
        }
        else
        {
            Assert.Empty(game.Host.Log.Lines);
            Assert.False(File.Exists(kept));
        }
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
