using System.Diagnostics;
using Zapadnia.Startup;

namespace Zapadnia.Tests;

/// <summary>One running game per data folder, whichever way the other run holds it or ended.</summary>
public sealed class StartupGuardTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zapadnia-guard-tests", Guid.NewGuid().ToString("N"));

    [Fact]
    public void A_second_run_over_the_same_folder_is_refused_until_the_first_ends()
    {
        using (var first = StartupGuard.Acquire(folder))
        {
            Assert.False(first.AnotherRunHoldsTheFolder);
            using var second = StartupGuard.Acquire(folder);
            Assert.True(second.AnotherRunHoldsTheFolder);
            using var elsewhere = StartupGuard.Acquire(folder + "-other");
            Assert.False(elsewhere.AnotherRunHoldsTheFolder);
        }

        using var third = StartupGuard.Acquire(folder);
        Assert.False(third.AnotherRunHoldsTheFolder);
    }

    [Fact]
    public void A_run_in_another_process_holds_the_folder_and_a_killed_one_leaves_it_free()
    {
        using (var first = StartupGuard.Acquire(folder)) Assert.False(first.AnotherRunHoldsTheFolder);
        using var other = Process.Start(new ProcessStartInfo("python3")
        {
            ArgumentList = { "-c", "import fcntl, sys; f = open(sys.argv[1], 'a'); fcntl.flock(f, fcntl.LOCK_EX); print('held', flush=True); sys.stdin.read()", Path.Combine(folder, StartupGuard.LockFileName) },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        Assert.Equal("held", other.StandardOutput.ReadLine());

        using (var refused = StartupGuard.Acquire(folder)) Assert.True(refused.AnotherRunHoldsTheFolder);

        other.Kill();
        other.WaitForExit();
        using var after = StartupGuard.Acquire(folder);
        Assert.False(after.AnotherRunHoldsTheFolder);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_does_not_stop_the_run()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
        File.WriteAllText(folder, "a file where the folder should be");

        using var guard = StartupGuard.Acquire(folder);

        Assert.False(guard.AnotherRunHoldsTheFolder);
        File.Delete(folder);
    }

    public void Dispose()
    {
        foreach (var path in new[] { folder, folder + "-other" })
            if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
    }
}
