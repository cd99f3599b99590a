using System.Security.Cryptography;
using Zapadnia.BankBuilder;
using Zapadnia.Database;
using Zapadnia.Engine.Platform;
using Zapadnia.Tests.Support;

namespace Zapadnia.Tests;

/// <summary>What lies at the working copy's place, or is missing from the installation, at start-up.</summary>
public sealed class StartupProblemTests
{
    [Fact]
    public void A_folder_in_place_of_the_copy_is_moved_aside_and_a_fresh_copy_made()
    {
        using var game = TestGame.Prepare();
        Directory.CreateDirectory(game.WorkingFile);
        File.WriteAllText(Path.Combine(game.WorkingFile, "inside.txt"), "kept");

        game.Launch();

        Assert.Equal(80, game.Sql.GetQuestionsCount());
        Assert.Equal("kept", File.ReadAllText(Path.Combine(game.DataFolder, "zapadnia.damaged-20261223-103015.db", "inside.txt")));
        Assert.Contains("not a regular file", Assert.Single(game.Host.Log.Lines).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_copy_that_links_to_the_shipped_file_never_lets_the_game_write_into_the_installation()
    {
        using var game = TestGame.Prepare();
        var shipped = SHA256.HashData(File.ReadAllBytes(game.ShippedFile));
        Directory.CreateDirectory(game.DataFolder);
        File.CreateSymbolicLink(game.WorkingFile, game.ShippedFile);

        game.Launch();
        game.Sql.SetMoney(100_000);
        game.Launch();
        game.Quit();

        Assert.Equal(shipped, SHA256.HashData(File.ReadAllBytes(game.ShippedFile)));
        Assert.Null(new FileInfo(game.WorkingFile).LinkTarget);
        Assert.Equal(game.ShippedFile, new FileInfo(Path.Combine(game.DataFolder, "zapadnia.damaged-20261223-103015.db")).LinkTarget);
        Assert.Single(Directory.GetFiles(game.ContentFolder));
    }

    [Fact]
    public void A_good_copy_plays_on_when_the_shipped_file_is_missing()
    {
        using var game = TestGame.Start();
        game.Sql.SetMoney(300_000);
        game.Quit();
        File.Delete(game.ShippedFile);

        game.Launch();

        Assert.Equal(300_000, game.Sql.GetMoney());
        Assert.Empty(game.Host.Log.Lines);
    }

    [Fact]
    public void A_damaged_copy_with_no_shipped_file_stays_where_it_is_and_the_log_says_no_fresh_copy_can_be_made()
    {
        using var game = TestGame.Start();
        game.Quit();
        File.WriteAllText(game.WorkingFile, "not a database");
        File.Delete(game.ShippedFile);
        var log = new MemoryLog();
        using var manager = new Zapadnia.Engine.Data.DatabaseManager(
            Zapadnia.Engine.Data.DatabaseFiles.InFolder(game.ShippedFile, game.DataFolder, GameDatabase.FileName), GameDatabase.Shape, log);

        Assert.Throws<FileNotFoundException>(() => manager.Initialize(force: true));

        Assert.Equal("not a database", File.ReadAllText(game.WorkingFile));
        var line = Assert.Single(log.Lines);
        Assert.Contains("no fresh copy can be made", line.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("replaced", line.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_new_shipped_bank_reaches_a_player_who_has_a_copy_with_the_progress_matched_by_question_id()
    {
        using var game = TestGame.Start();
        game.Sql.SetMoney(900_000);
        game.Sql.SetSeen("101");
        game.Sql.SetSeen("211");
        game.Sql.SetValue("IsDescending", 0);
        game.Quit();
        // The new bank: one more category, and question 211 gone.
        var bank = TestBanks.Make(categories: 5, perCategory: 3);
        ShippedDatabaseWriter.Write(new Bank(bank.Categories, bank.Questions.Where(q => q.Id != 211).ToList()), game.ShippedFile + ".new");
        File.Move(game.ShippedFile + ".new", game.ShippedFile, overwrite: true);

        game.Launch();

        Assert.Equal(119, game.Sql.GetQuestionsCount());
        Assert.Equal(900_000, game.Sql.GetMoney());
        Assert.Equal(0, game.Sql.GetDescending());
        Assert.Equal(1, game.Sql.GetQuestion("101").Seen);
        Assert.Equal(0, game.Sql.GetQuestion("102").Seen);
        var line = Assert.Single(game.Host.Log.Lines);
        Assert.Contains("question bank", line.Message, StringComparison.Ordinal);
        Assert.Contains("1 seen questions", line.Message, StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "zapadnia.old-20261223-103015.db")));

        // Once carried over, the copy is kept as it is at the next start.
        game.Launch();
        Assert.Empty(game.Host.Log.Lines);
    }
}
