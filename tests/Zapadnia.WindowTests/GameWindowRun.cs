using System.Diagnostics;

namespace Zapadnia.WindowTests;

/// <summary>Runs the whole game in a child process over a data folder, driven by script steps, and hands back its screenshots by name.</summary>
internal static class GameWindowRun
{
    public static IReadOnlyDictionary<string, Png> Play(string dataFolder, string run, int width, int height, params string[] steps)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new InvalidOperationException("These tests open a real window: run them through scripts/test.sh, which starts a virtual screen.");
        var folder = Directory.CreateDirectory(WindowRun.OutputFolder).FullName;
        var prefix = $"{run}-{width}x{height}";
        var names = steps.Select(s => s.Split(' ')).Where(p => p[1] == "shot").Select(p => p[2]).ToArray();
        foreach (var name in names) File.Delete(Path.Combine(folder, $"{prefix}-{name}.png"));

        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var arg in new[] { typeof(GameWindowRun).Assembly.Location, "play", dataFolder, $"{width}", $"{height}", folder, prefix })
            start.ArgumentList.Add(arg);
        foreach (var step in steps) start.ArgumentList.Add(step);
        start.Environment["SDL_VIDEODRIVER"] = "x11";
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The {run} window did not finish.");
        }
        var files = names.ToDictionary(n => n, n => Path.Combine(folder, $"{prefix}-{n}.png"));
        var missing = files.Values.Where(f => !File.Exists(f)).ToArray();
        if (process.ExitCode != 0 || missing.Length > 0)
            throw new InvalidOperationException($"Game run failed (exit {process.ExitCode}), missing {string.Join(", ", missing)}:\n{errors.Result}");
        return files.ToDictionary(f => f.Key, f => Png.Load(f.Value));
    }
}
