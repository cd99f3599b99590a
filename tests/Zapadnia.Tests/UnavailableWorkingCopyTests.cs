using Zapadnia.Engine.Platform;
using Zapadnia.Tests.Support;

namespace Zapadnia.Tests;

/// <summary>
/// A working copy that cannot be written now (another program holds it, a read-only file or folder) is not
/// damage: the game starts, tells the player in Polish that progress cannot be saved, and leaves every file on
/// disk exactly as it found it, so the next run, with the obstacle gone, still has all of the player's progress.
/// </summary>
// Read-only files and folders are set up with Unix modes.
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class UnavailableWorkingCopyTests
{
    private const UnixFileMode ReadOnlyFile = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    private const UnixFileMode ReadOnlyFolder = ReadOnlyFile | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
    private const UnixFileMode OpenFolder = ReadOnlyFolder | UnixFileMode.UserWrite;

    /// <summary>Each obstacle: set up on the game's folders, it returns what takes it away again.</summary>
    private static readonly Dictionary<string, Func<TestGame, Action>> Obstacles = new()
    {
        ["a rollback-mode copy held by another program"] = game =>
        {
            game.Pragma("PRAGMA journal_mode = DELETE;");
            return OtherProgram.HoldingExclusive(game.WorkingFile).Dispose;
        },
        ["a WAL copy held by another program"] = game => OtherProgram.HoldingExclusive(game.WorkingFile).Dispose,
        ["a read-only copy in rollback mode"] = game =>
        {
            game.Pragma("PRAGMA journal_mode = DELETE;");
            return SetMode(game.WorkingFile, ReadOnlyFile);
        },
        ["a read-only copy in WAL mode"] = game => SetMode(game.WorkingFile, ReadOnlyFile),
        ["a read-only data folder"] = game => SetMode(game.DataFolder, ReadOnlyFolder),
        ["a WAL copy with its log in a read-only data folder"] = game =>
        {
            var release = WithLiveLog(game);
            var folder = SetMode(game.DataFolder, ReadOnlyFolder);
            return () =>
            {
                folder();
                release();
            };
        },
    };

    public static TheoryData<string> Cases => new(Obstacles.Keys);

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_starts_says_why_nothing_is_saved_and_changes_no_file(string obstacle)
    {
        using var game = TestGame.Start();
        game.Sql.SetMoney(400_000);
        game.Sql.SetValueTrophy(7, 3, increment: true);
        game.Quit();
        var release = Obstacles[obstacle](game);
        var before = Snapshot(game.DataFolder);
        try
        {
            game.Launch();

            Assert.StartsWith("Postępy nie mogą zostać zapisane", game.Sql.SaveProblem, StringComparison.Ordinal);
            var line = Assert.Single(game.Host.Log.Lines);
            Assert.Equal(LogLevel.Error, line.Level);
            Assert.Contains("Progress cannot be saved", line.Message, StringComparison.Ordinal);
            Assert.Equal(400_000, game.Sql.GetMoney());

            // The run plays on: every write works in memory, none reaches the disk.
            game.Sql.InTransaction(() =>
            {
                game.Sql.SetMoney(100_000);
                game.Sql.SetValueTrophy(7, 1, increment: true);
            });
            game.Sql.SetSeen("101");
            Assert.Equal(500_000, game.Sql.GetMoney());
            Assert.Equal(1, game.Sql.GetQuestion("101").Seen);
            game.Quit();

            Assert.Equal(before, Snapshot(game.DataFolder));
        }
        finally
        {
            release();
        }

        game.Launch();
        Assert.Null(game.Sql.SaveProblem);
        Assert.Equal(400_000, game.Sql.GetMoney());
        Assert.Equal(3, game.Sql.GetTrophy()[6].CurrentValue);
        Assert.Empty(game.Host.Log.Lines);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_created_gives_a_run_on_the_shipped_database()
    {
        using var game = TestGame.Prepare();
        // A plain file where the folder should be: no folder can be made there, not even by an administrator.
        File.WriteAllText(game.DataFolder, "");
        {
            game.Launch();

            Assert.StartsWith("Postępy nie mogą zostać zapisane", game.Sql.SaveProblem, StringComparison.Ordinal);
            Assert.Equal(80, game.Sql.GetQuestionsCount());
            game.Sql.SetMoney(100_000);
            Assert.Equal(100_000, game.Sql.GetMoney());
            game.Quit();
            Assert.Equal("", File.ReadAllText(game.DataFolder));
        }
    }

    [Fact]
    public void The_notice_shows_on_every_screen_once_a_write_is_refused_and_only_once_in_the_log()
    {
        using var game = TestGame.Start();
        var notice = game.Host.Runtime.Find(Zapadnia.Screens.SaveNoticeLayout.ObjectName)!;
        var banner = notice.Find("banner")!;
        Assert.False(banner.ActiveSelf);

        using (OtherProgram.HoldingExclusive(game.WorkingFile))
        {
            game.Sql.SetMoney(100_000);
            game.Sql.SetSeen("101");
        }
        game.Host.Step();
        Assert.True(banner.ActiveSelf);
        Assert.Equal(game.Sql.SaveProblem, notice.Find("text")!.Get<Zapadnia.Engine.Ui.TextElement>()!.Text);

        // Screen 2 builds a second service and notice: both remove themselves, the first banner stays up.
        game.Host.Runtime.Screens.Load(2);
        game.Host.Step();
        game.Host.Runtime.Screens.Load(1);
        game.Host.Step();
        Assert.Single(game.Host.Runtime.Roots, r => r.Name == Zapadnia.Screens.SaveNoticeLayout.ObjectName && !r.IsDestroyed);
        Assert.True(banner.ActiveInHierarchy);
        Assert.Single(game.Host.Log.Lines);
    }

    [Fact]
    public void A_copy_taken_by_another_program_during_the_run_loses_only_the_writes_made_meanwhile()
    {
        using var game = TestGame.Start();
        game.Sql.SetMoney(400_000);

        using (OtherProgram.HoldingExclusive(game.WorkingFile))
        {
            game.Sql.InTransaction(() =>
            {
                game.Sql.SetMoney(100_000);
                game.Sql.SetValueTrophy(2, 100_000, increment: true);
            });
            game.Sql.SetSeen("101");

            Assert.StartsWith("Postępy nie mogą zostać zapisane", game.Sql.SaveProblem, StringComparison.Ordinal);
            Assert.Contains("Progress cannot be saved", Assert.Single(game.Host.Log.Lines).Message, StringComparison.Ordinal);
        }

        // The refused transaction left nothing half done, and writing works again once the file is free.
        Assert.Equal(400_000, game.Sql.GetMoney());
        Assert.Equal(0, game.Sql.GetTrophy()[1].CurrentValue);
        game.Sql.SetMoney(200_000);
        game.Launch();
        Assert.Equal(600_000, game.Sql.GetMoney());
        Assert.Null(game.Sql.SaveProblem);
    }

    [Fact]
    public void A_version_1_copy_that_cannot_be_written_is_replaced_in_memory_only()
    {
        using var game = TestGame.Start();
        game.Sql.SetMoney(400_000);
        game.Quit();
        game.Execute("UPDATE Settings SET Version = 1 WHERE Id = 1;");
        var release = SetMode(game.WorkingFile, ReadOnlyFile);
        var before = Snapshot(game.DataFolder);
        try
        {
            game.Launch();

            Assert.Equal(2, game.Sql.GetVersion());
            Assert.Equal(400_000, game.Sql.GetMoney());
            Assert.NotNull(game.Sql.SaveProblem);
            game.Quit();
            Assert.Equal(before, Snapshot(game.DataFolder));
        }
        finally
        {
            release();
        }
    }

    /// <summary>Leaves a write-ahead log with committed frames beside the copy, as a run that was killed does.</summary>
    private static Action WithLiveLog(TestGame game)
    {
        game.Launch();
        game.Sql.SetValue("IsPause", 0);
        var killed = game.FilesAsTheyLie();
        game.Quit();
        TestGame.PutBack(killed);
        return () => { };
    }

    private static Action SetMode(string path, UnixFileMode mode)
    {
        var was = File.GetUnixFileMode(path);
        File.SetUnixFileMode(path, mode);
        return () => File.SetUnixFileMode(path, was == mode ? OpenFolder : was);
    }

    private static Dictionary<string, string> Snapshot(string folder) =>
        !Directory.Exists(folder)
            ? []
            : Directory.GetFiles(folder)
                // Another program's shared-memory index is its own to change.
                .Where(f => !f.EndsWith("-shm", StringComparison.Ordinal))
                .ToDictionary(f => Path.GetFileName(f)!, f => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(f))));
}
