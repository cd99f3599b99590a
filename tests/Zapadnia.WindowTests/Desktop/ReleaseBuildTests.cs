using System.Diagnostics;

namespace Zapadnia.WindowTests.Desktop;

/// <summary>The linux-x64 release build as a player gets it: unzipped into a fresh folder, started with no data folder yet.</summary>
public sealed class ReleaseBuildTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("zapadnia-release-").FullName;

    [Fact]
    public void The_unpacked_linux_build_starts_draws_the_boot_screen_and_makes_its_data_folder()
    {
        var repository = Repository();
        var builds = Path.Combine(root, "builds");
        Run("bash", Path.Combine(repository, "scripts", "package.sh"), builds, "linux-x64");
        var zip = Assert.Single(Directory.GetFiles(builds, "Zapadnia-*-linux-x64.zip"));
        var unpacked = Path.Combine(root, "player");
        Run("unzip", "-q", zip, "-d", unpacked);
        var folder = Assert.Single(Directory.GetDirectories(unpacked));
        Assert.True(File.Exists(Path.Combine(folder, "zapadnia.desktop")));
        Assert.True(File.Exists(Path.Combine(folder, "Content", "icon", "icon_256.png")));

        var home = Path.Combine(root, "home");
        using var game = new RealGame(Path.Combine(folder, "Zapadnia"), home);
        RealGame.WaitUntil(() => File.Exists(Path.Combine(game.DataFolder, "zapadnia.db")), "the working copy in the data folder", 30);
        Thread.Sleep(2000);
        var shot = game.Shot();
        // The boot screen (or the consent form over it): the studio's blue, not a black or empty frame.
        var mean = shot.Mean(0.0, 0.0, 1.0, 1.0);
        Assert.True(mean.B > 25 && mean.B > mean.R, $"studio colours on screen, mean {mean}");
        Assert.False(game.HasExited);
    }

    private static string Repository()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Zapadnia.sln"))) return dir.FullName;
        throw new InvalidOperationException("No repository above the test output.");
    }

    private static void Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var run = Process.Start(start)!;
        var output = run.StandardOutput.ReadToEndAsync();
        var errors = run.StandardError.ReadToEndAsync();
        if (!run.WaitForExit(TimeSpan.FromMinutes(5))) run.Kill(entireProcessTree: true);
        Assert.True(run.ExitCode == 0, $"{program} {string.Join(' ', args)} failed:\n{output.Result}\n{errors.Result}");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
