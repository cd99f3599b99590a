using SQLite;
using Zapadnia.BankBuilder.Tests.Support;

namespace Zapadnia.BankBuilder.Tests;

/// <summary>The database the tool writes: its rows, its index and its bytes.</summary>
public sealed class ShippedDatabaseTests
{
    [Fact]
    public void The_same_bank_gives_the_same_bytes()
    {
        using var bank = FixtureBank.Copy();
        Assert.Equal(BankCommand.Ok, bank.Build().Code);
        var first = File.ReadAllBytes(bank.Output);

        // Another run, later, into a file that exists already.
        Assert.Equal(BankCommand.Ok, bank.Build().Code);

        Assert.Equal(first, File.ReadAllBytes(bank.Output));
    }

    [Fact]
    public void Settings_trophies_pictures_and_questions_are_written()
    {
        using var bank = FixtureBank.Copy();
        Assert.Equal(BankCommand.Ok, bank.Build().Code);
        using var db = new SQLiteConnection(bank.Output, SQLiteOpenFlags.ReadOnly);

        Assert.Equal([1], db.QueryScalars<int>("SELECT Id FROM Settings;"));
        Assert.Equal(2, db.ExecuteScalar<int>("SELECT Version FROM Settings WHERE Id = 1;"));
        Assert.Equal(0, db.ExecuteScalar<int>("SELECT Money FROM Settings WHERE Id = 1;"));

        Assert.Equal(Enumerable.Range(1, 12), db.QueryScalars<int>("SELECT Id FROM Trophy ORDER BY Id;"));
        Assert.Equal(0, db.ExecuteScalar<int>("SELECT COUNT(*) FROM Trophy WHERE Enabled <> 0 OR New <> 0 OR CurrentValue <> 0;"));

        Assert.Equal(["historiapolski|historiapolski", "geografia|geografia", "wiedza|wiedzaogolna"],
            db.QueryScalars<string>("SELECT FileName || '|' || CategoryName FROM Category ORDER BY Id;"));

        Assert.Equal(24, db.ExecuteScalar<int>("SELECT COUNT(*) FROM Questions_pl WHERE Seen = 0;"));
        Assert.Equal("305|5|Kto namalował „Bitwę pod Grunwaldem”?|Jan Matejko|Józef Chełmoński|Artur Grottger|Jacek Malczewski|a|wiedza|Wiedza ogólna",
            db.ExecuteScalar<string>("SELECT Id || '|' || Level || '|' || Question || '|' || A || '|' || B || '|' || C || '|' || D || '|' || Answer || '|' || Category || '|' || CategoryName FROM Questions_pl WHERE Id = 305;"));
    }

    [Theory]
    [InlineData("SELECT Id, Category, CategoryName FROM Questions_pl WHERE Seen = 0 AND Level = ? ORDER BY RANDOM() LIMIT 1;")]
    [InlineData("SELECT Id, Category, CategoryName FROM Questions_pl WHERE Seen = 0 AND Level = ? AND Category <> 'geografia' ORDER BY RANDOM() LIMIT 1;")]
    [InlineData("SELECT COUNT(DISTINCT Category) AS Id FROM Questions_pl WHERE Seen = 0 AND Level = ?;")]
    public void The_draws_and_the_unseen_count_are_answered_from_the_level_and_seen_index(string statement)
    {
        using var bank = FixtureBank.Copy();
        Assert.Equal(BankCommand.Ok, bank.Build().Code);
        using var db = new SQLiteConnection(bank.Output, SQLiteOpenFlags.ReadOnly);

        var plan = db.Query<PlanRow>("EXPLAIN QUERY PLAN " + statement, 3);

        Assert.Contains(plan, row => row.Detail.Contains("USING COVERING INDEX Questions_pl_Level_Seen (Level=? AND Seen=?)", StringComparison.Ordinal));
    }

    [Theory]
    // Trophies fed by "set" can only ever hold the value they are set to, so the goal must be exactly that value.
    [InlineData(1, 1_000_000)]
    [InlineData(4, 100_000)]
    [InlineData(10, 1)]
    [InlineData(12, 1)]
    public void Goals_of_trophies_that_are_set_match_the_value_set(int trophy, int value)
    {
        Assert.Equal(value, ShippedContents.TrophyGoals[trophy - 1]);
    }

    [Fact]
    public void Goals_of_trophies_that_add_up_can_be_reached_and_grow_along_shared_feeds()
    {
        var goals = ShippedContents.TrophyGoals;
        Assert.Equal(12, goals.Length);
        Assert.All(goals, g => Assert.True(g > 0));
        // 5 and 6 count seconds left over one game: 8 questions of at most 60 s.
        Assert.True(goals[5 - 1] < goals[6 - 1] && goals[6 - 1] <= 8 * 60);
        // Trophies sharing a feed are set apart only by their goals.
        Assert.True(goals[2 - 1] < goals[3 - 1]);
        Assert.True(goals[7 - 1] < goals[8 - 1] && goals[8 - 1] < goals[9 - 1]);
        // Money won comes in bundles of 100 000; wins in a row need at least two wins to mean anything.
        Assert.Equal(0, goals[2 - 1] % 100_000);
        Assert.Equal(0, goals[3 - 1] % 100_000);
        Assert.True(goals[11 - 1] >= 2);
    }

    private sealed class PlanRow
    {
        public string Detail { get; set; } = "";
    }
}
