using SQLite;
using Zapadnia.Database;
using Zapadnia.Engine.Platform;
using Zapadnia.Tests.Support;

namespace Zapadnia.Tests;

/// <summary>
/// The log or journal found beside the working copy: the game's own log of a killed run is replayed (it holds
/// committed wins), while one that belongs to some other database is kept aside and never replayed.
/// </summary>
public sealed class ForeignLogTests
{
    [Fact]
    public void The_log_of_a_killed_run_is_replayed_with_every_committed_write()
    {
        using var game = TestGame.Start();
        game.Sql.SetMoney(400_000);
        game.Sql.InTransaction(() =>
        {
            game.Sql.SetMoney(100_000);
            game.Sql.SetValueTrophy(2, 100_000, increment: true);
        });
        var killed = game.FilesAsTheyLie();
        game.Quit();
        TestGame.PutBack(killed);
        Assert.True(File.Exists(game.WorkingFile + "-wal"));

        game.Launch();

        Assert.Equal(500_000, game.Sql.GetMoney());
        Assert.Equal(100_000, game.Sql.GetTrophy()[1].CurrentValue);
        Assert.Empty(game.Host.Log.Lines);
    }

    [Fact]
    public void A_run_killed_before_it_recorded_its_fresh_log_still_has_the_log_replayed()
    {
        using var game = TestGame.Start();
        game.Sql.SetMoney(400_000);
        var killed = game.FilesAsTheyLie();
        game.Quit();
        TestGame.PutBack(killed);
        // The kill came between the run's first write, which started the log, and the record of that log.
        File.WriteAllText(game.WorkingFile + "-walmark", "fresh");

        game.Launch();

        Assert.Equal(400_000, game.Sql.GetMoney());
        Assert.Empty(game.Host.Log.Lines);
    }

    [Fact]
    public void Another_databases_log_is_kept_aside_not_replayed_and_the_copy_stays_the_players()
    {
        using var game = TestGame.Start();
        game.Sql.SetMoney(400_000);
        game.Quit();
        var player = File.ReadAllBytes(game.WorkingFile);
        var foreignLog = LogOfAnotherSave(game, money: 777_777);
        File.WriteAllBytes(game.WorkingFile + "-wal", foreignLog);

        game.Launch();

        Assert.Equal(400_000, game.Sql.GetMoney());
        var line = Assert.Single(game.Host.Log.Lines);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains("does not belong to it", line.Message, StringComparison.Ordinal);
        Assert.Equal(foreignLog, File.ReadAllBytes(Path.Combine(game.DataFolder, "zapadnia.foreign-20261223-103015.db-wal")));
        game.Quit();
        // What the player's copy held is all still there; only the game's own writes are added.
        using var db = new SQLiteConnection(game.WorkingFile, SQLiteOpenFlags.ReadOnly);
        Assert.Equal(400_000, db.ExecuteScalar<int>("SELECT Money FROM Settings WHERE Id = 1;"));
        Assert.Equal(player.Length, new FileInfo(game.WorkingFile).Length);
    }

    [Fact]
    public void A_damaged_copy_with_a_foreign_log_is_kept_as_found_without_the_foreign_log_in_it()
    {
        using var game = TestGame.Start();
        game.Sql.SetMoney(400_000);
        game.Quit();
        var foreignLog = LogOfAnotherSave(game, money: 777_777);
        using (var db = new SQLiteConnection(game.WorkingFile, SQLiteOpenFlags.ReadWrite)) db.Execute("DROP TABLE Category;");
        var damaged = File.ReadAllBytes(game.WorkingFile);
        File.WriteAllBytes(game.WorkingFile + "-wal", foreignLog);

        game.Launch();

        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(game.DataFolder, "zapadnia.damaged-20261223-103015.db")));
        Assert.Equal(400_000, game.Sql.GetMoney());
        Assert.Equal(2, game.Host.Log.Lines.Count);
    }

    [Fact]
    public void A_log_without_its_database_is_kept_aside_and_a_fresh_copy_made()
    {
        using var game = TestGame.Start();
        game.Quit();
        var foreignLog = LogOfAnotherSave(game, money: 777_777);
        File.Delete(game.WorkingFile);
        File.WriteAllBytes(game.WorkingFile + "-wal", foreignLog);

        game.Launch();

        Assert.Equal(0, game.Sql.GetMoney());
        Assert.Contains("missing saved game database", Assert.Single(game.Host.Log.Lines).Message, StringComparison.Ordinal);
        Assert.Equal(foreignLog, File.ReadAllBytes(Path.Combine(game.DataFolder, "zapadnia.foreign-20261223-103015.db-wal")));
    }

    [Fact]
    public void A_hot_journal_of_another_save_is_kept_aside_not_rolled_back_into_the_copy()
    {
        using var game = TestGame.Start();
        game.Sql.SetMoney(400_000);
        game.Quit();
        game.Pragma("PRAGMA journal_mode = DELETE;");
        var journal = HotJournalOfAnotherSave(game, money: 777_777);
        File.WriteAllBytes(game.WorkingFile + "-journal", journal);

        game.Launch();

        Assert.Equal(400_000, game.Sql.GetMoney());
        Assert.Contains("does not belong to it", Assert.Single(game.Host.Log.Lines).Message, StringComparison.Ordinal);
        Assert.Equal(journal, File.ReadAllBytes(Path.Combine(game.DataFolder, "zapadnia.foreign-20261223-103015.db-journal")));
    }

    /// <summary>The log a killed run of another save left: a copy of the shipped database with its own money total, committed in its log.</summary>
    private static byte[] LogOfAnotherSave(TestGame game, int money) => WithAnotherSave(game, db =>
    {
        db.ExecuteScalar<string>("PRAGMA journal_mode = WAL;");
        db.Execute("UPDATE Settings SET Money = ? WHERE Id = 1;", money);
        return File.ReadAllBytes(db.DatabasePath + "-wal");
    });

    /// <summary>The journal a killed write of another save left: it holds that save's pages before the write, money total included.</summary>
    private static byte[] HotJournalOfAnotherSave(TestGame game, int money) => WithAnotherSave(game, db =>
    {
        db.Execute("UPDATE Settings SET Money = ? WHERE Id = 1;", money);
        // A one-page cache spills the changed pages to the file mid-transaction, so the journal is written and hot.
        db.Execute("PRAGMA cache_size = 1;");
        db.Execute("BEGIN;");
        db.Execute("UPDATE Settings SET Money = 1 WHERE Id = 1;");
        db.Execute("UPDATE Questions_pl SET Question = Question || '!';");
        var journal = File.ReadAllBytes(db.DatabasePath + "-journal");
        db.Execute("ROLLBACK;");
        return journal;
    });

    /// <summary>Another save, a copy of the shipped database in a folder of its own, open for <paramref name="use"/>; gone afterwards.</summary>
    private static byte[] WithAnotherSave(TestGame game, Func<SQLiteConnection, byte[]> use)
    {
        var folder = Path.Combine(game.DataFolder, "other");
        Directory.CreateDirectory(folder);
        var other = Path.Combine(folder, GameDatabase.FileName);
        File.Copy(game.ShippedFile, other);
        try
        {
            using var db = new SQLiteConnection(other, SQLiteOpenFlags.ReadWrite);
            return use(db);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
