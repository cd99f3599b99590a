using System.Text;
using SQLite;
using Zapadnia.Engine.Platform;
using Zapadnia.Tests.Support;

namespace Zapadnia.Tests;

/// <summary>
/// A working copy that cannot serve as the game's database is kept aside exactly as it was found, replaced
/// from the shipped file with whatever progress could still be read from it, and reported with one error
/// line; the game goes on.
/// </summary>
public sealed class DamagedWorkingCopyTests
{
    private const string AsideName = "zapadnia.damaged-20261223-103015.db";

    /// <summary>Each damage, and whether the money total, the earned trophy and the seen flags can still be read from it.</summary>
    public static TheoryData<string, bool, bool, bool> Damages => new()
    {
        { "text instead of a database", false, false, false },
        { "random bytes", false, false, false },
        { "empty file", false, false, false },
        { "cut after the header", false, false, false },
        { "cut in half", true, true, false },
        { "last page cut", true, true, true },
        { "the second page overwritten", false, true, true },
        { "a middle page overwritten", true, true, true },
        { "trophy table missing", true, false, true },
        { "question column missing", true, true, false },
        { "settings row missing", false, true, true },
        { "settings row 1 renumbered", true, true, true },
        { "a money column missing", false, true, true },
        { "no questions", true, true, false },
        { "questions of one category at question number 5", true, true, true },
        { "eleven trophies", true, true, true },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_copy_is_set_aside_as_found_and_replaced_keeping_what_can_be_read(string damage, bool money, bool trophy, bool seen)
    {
        using var game = TestGame.Start();
        game.Sql.SetMoney(400_000);
        game.Sql.SetValueTrophy(3, 5, increment: false);
        game.Sql.SetNewTrophy(3);
        game.Sql.SetSeen("101");
        game.Sql.SetValue("IsPause", 0);
        game.Quit();
        Damage.All[damage](game.WorkingFile);
        var damaged = File.ReadAllBytes(game.WorkingFile);

        game.Launch();

        var error = Assert.Single(game.Host.Log.Lines);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains("could not be used", error.Message, StringComparison.Ordinal);
        Assert.Contains(AsideName, error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', error.Message);
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(game.DataFolder, AsideName)));
        Assert.Null(game.Sql.SaveProblem);

        Assert.Equal(2, game.Sql.GetVersion());
        Assert.Equal(80, game.Sql.GetQuestionsCount());
        Assert.Equal(money ? 400_000 : 0, game.Sql.GetMoney());
        Assert.Equal(trophy ? (1, 5) : (0, 0), (game.Sql.GetTrophy()[2].Enabled, game.Sql.GetTrophy()[2].CurrentValue));
        Assert.Equal(seen ? 1 : 0, game.Sql.GetQuestion("101").Seen);
        if (money) Assert.Contains("money total 400000", error.Message, StringComparison.Ordinal);

        game.Sql.SetMoney(100_000);
        game.Launch();
        Assert.Equal(money ? 500_000 : 100_000, game.Sql.GetMoney());
        Assert.Empty(game.Host.Log.Lines);
    }

    [Fact]
    public void A_stale_log_beside_a_damaged_copy_does_not_stay_beside_the_new_one()
    {
        using var game = TestGame.Start();
        game.Quit();
        File.WriteAllText(game.WorkingFile, "not a database");
        File.WriteAllText(game.WorkingFile + "-wal", "stale log");

        game.Launch();

        // Either it went aside with its database, or SQLite itself dropped it as belonging to no database.
        var wal = game.WorkingFile + "-wal";
        Assert.False(File.Exists(wal) && File.ReadAllText(wal) == "stale log");
        Assert.Equal(2, game.Sql.GetVersion());
        game.Sql.SetMoney(100_000);
        game.Launch();
        Assert.Equal(100_000, game.Sql.GetMoney());
    }

    [Fact]
    public void Copies_damaged_within_the_same_second_get_names_of_their_own()
    {
        using var game = TestGame.Start();
        game.Quit();
        File.WriteAllText(game.WorkingFile, "first");
        game.Launch();
        game.Quit();
        File.WriteAllText(game.WorkingFile, "second");

        game.Launch();

        Assert.Equal("first", File.ReadAllText(Path.Combine(game.DataFolder, AsideName)));
        Assert.Equal("second", File.ReadAllText(Path.Combine(game.DataFolder, "zapadnia.damaged-20261223-103015-2.db")));
    }

    /// <summary>Ways a working copy goes bad: a file that is no database, a cut or overwritten one, a missing table, column or row.</summary>
    private static class Damage
    {
        public static readonly Dictionary<string, Action<string>> All = new()
        {
            ["text instead of a database"] = file => File.WriteAllText(file, "This is not a database, just some text.\n"),
            ["random bytes"] = file => File.WriteAllBytes(file, RandomBytes(16_384)),
            ["empty file"] = file => File.WriteAllBytes(file, []),
            ["cut after the header"] = file => Truncate(file, 100),
            ["cut in half"] = file => Truncate(file, new FileInfo(file).Length / 2),
            ["last page cut"] = file => Truncate(file, new FileInfo(file).Length - 4096),
            ["the second page overwritten"] = file => Overwrite(file, offset: 4096, length: 4096),
            // Deep in the questions, where no start-up statement reads; only a full page check finds it.
            ["a middle page overwritten"] = file => Overwrite(file, offset: new FileInfo(file).Length / 4096 / 2 * 4096, length: 4096),
            ["trophy table missing"] = file => Sql(file, "DROP TABLE Trophy;"),
            ["question column missing"] = file => Sql(file, "DROP INDEX Questions_pl_Level_Seen;", "ALTER TABLE Questions_pl DROP COLUMN Seen;"),
            ["settings row missing"] = file => Sql(file, "DELETE FROM Settings;"),
            ["settings row 1 renumbered"] = file => Sql(file, "UPDATE Settings SET Id = 2;"),
            ["a money column missing"] = file => Sql(file, "ALTER TABLE Settings DROP COLUMN Money;"),
            ["no questions"] = file => Sql(file, "DELETE FROM Questions_pl;"),
            ["questions of one category at question number 5"] = file => Sql(file, "UPDATE Questions_pl SET Category = 'geografia' WHERE Level = 5;"),
            ["eleven trophies"] = file => Sql(file, "DELETE FROM Trophy WHERE Id = 12;"),
        };

        private static byte[] RandomBytes(int count)
        {
            var bytes = new byte[count];
            new Random(7).NextBytes(bytes);
            return bytes;
        }

        private static void Truncate(string file, long length)
        {
            using var stream = new FileStream(file, FileMode.Open);
            stream.SetLength(length);
        }

        private static void Overwrite(string file, long offset, int length)
        {
            using var stream = new FileStream(file, FileMode.Open);
            stream.Position = offset;
            stream.Write(Encoding.ASCII.GetBytes(new string('Z', length)));
        }

        private static void Sql(string file, params string[] statements)
        {
            using var db = new SQLiteConnection(file, SQLiteOpenFlags.ReadWrite);
            foreach (var statement in statements) db.Execute(statement);
        }
    }
}
