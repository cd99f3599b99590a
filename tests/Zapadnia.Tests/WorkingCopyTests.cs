using System.Security.Cryptography;
using SQLite;
using Zapadnia.Database;
using Zapadnia.Engine.Data;
using Zapadnia.Engine.Platform;
using Zapadnia.Tests.Support;

namespace Zapadnia.Tests;

/// <summary>The working copy in the data folder: made from the shipped file, kept between runs, replaced on request.</summary>
public sealed class WorkingCopyTests
{
    [Fact]
    public void The_first_start_copies_the_shipped_file_into_the_data_folder()
    {
        using var game = TestGame.Prepare();
        Assert.False(Directory.Exists(game.DataFolder));

        game.Launch();

        Assert.True(File.Exists(game.WorkingFile));
        Assert.Equal(80, game.Sql.GetQuestionsCount());
    }

    [Fact]
    public void The_shipped_file_is_never_written_even_when_it_is_read_only()
    {
        using var game = TestGame.Prepare();
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(game.ShippedFile, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        else File.SetAttributes(game.ShippedFile, FileAttributes.ReadOnly);
        var shipped = SHA256.HashData(File.ReadAllBytes(game.ShippedFile));

        game.Launch();
        game.Sql.SetMoney(100_000);
        game.Sql.SetSeen("101");
        game.Sql.SetValueTrophy(3, 5, increment: true);
        game.Sql.ResetDatabase();
        game.Launch();
        game.Sql.SetValue("IsPause", 0);
        game.Quit();

        Assert.Equal(shipped, SHA256.HashData(File.ReadAllBytes(game.ShippedFile)));
        Assert.Single(Directory.GetFiles(game.ContentFolder));
    }

    [Fact]
    public void Changes_are_kept_from_one_run_to_the_next()
    {
        using var game = TestGame.Start();
        game.Sql.SetMoney(100_000);
        game.Sql.SetSeen("101");
        game.Sql.SetValue("IsDescending", 0);

        game.Launch();

        Assert.Equal(100_000, game.Sql.GetMoney());
        Assert.Equal(1, game.Sql.GetQuestion("101").Seen);
        Assert.Equal(0, game.Sql.GetDescending());
    }

    [Fact]
    public void A_write_is_on_disk_the_moment_it_returns()
    {
        using var game = TestGame.Start();
        game.Sql.SetMoney(300_000);

        // The game is killed: its files are taken as they lie on disk, with the database still open.
        var rescued = Path.Combine(game.DataFolder, "rescued");
        Directory.CreateDirectory(rescued);
        foreach (var file in Directory.GetFiles(game.DataFolder, GameDatabase.FileName + "*"))
            File.Copy(file, Path.Combine(rescued, Path.GetFileName(file)));

        using var db = new SQLiteConnection(Path.Combine(rescued, GameDatabase.FileName), SQLiteOpenFlags.ReadWrite);
        Assert.Equal(300_000, db.ExecuteScalar<int>("SELECT Money FROM Settings WHERE Id = 1;"));
    }

    [Fact]
    public void ResetDatabase_replaces_the_copy_only_when_the_database_is_next_opened_anew()
    {
        using var game = TestGame.Start();
        game.Sql.SetMoney(500_000);

        game.Sql.ResetDatabase();
        Assert.Equal(500_000, game.Sql.GetMoney());
        game.Sql.SetMoney(100_000);
        Assert.Equal(600_000, game.Sql.GetMoney());

        game.Sql.dbManager.Initialize(force: true);

        Assert.Equal(0, game.Sql.GetMoney());
        // The flag is spent: another forced opening keeps what was written since.
        game.Sql.SetMoney(100_000);
        game.Sql.dbManager.Initialize(force: true);
        Assert.Equal(100_000, game.Sql.GetMoney());
    }

    [Fact]
    public void The_manager_opens_on_first_use_and_initialise_without_force_keeps_an_open_database()
    {
        using var game = TestGame.Prepare();
        var log = new MemoryLog();
        using var manager = new DatabaseManager(DatabaseFiles.InFolder(game.ShippedFile, game.DataFolder, GameDatabase.FileName), GameDatabase.Shape, log);

        Assert.False(manager.IsOpen);
        Assert.Equal(2, manager.Query<Zapadnia.Database.Model.Settings>("SELECT Version FROM Settings WHERE Id = ?;", 1)[0].Version);
        Assert.True(manager.IsOpen);

        manager.Overwrite = true;
        manager.Execute("UPDATE Settings SET Money = ? WHERE Id = 1;", 42);
        manager.Initialize(force: false);
        Assert.Equal(42, manager.Query<Zapadnia.Database.Model.Settings>("SELECT Money FROM Settings WHERE Id = 1;")[0].Money);

        manager.Close();
        Assert.False(manager.IsOpen);
        Assert.Equal(0, manager.Query<Zapadnia.Database.Model.Settings>("SELECT Money FROM Settings WHERE Id = 1;")[0].Money);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_missing_shipped_file_is_a_clear_error()
    {
        using var game = TestGame.Prepare();
        File.Delete(game.ShippedFile);

        var error = Assert.Throws<FileNotFoundException>(() => game.Launch());
        Assert.Equal(game.ShippedFile, error.FileName);
        // The host never finished starting, so nothing shuts the service down; it must not linger into other tests.
        Zapadnia.Scripts.Boot.SQL.Instance.Object.Destroy();
    }
}
