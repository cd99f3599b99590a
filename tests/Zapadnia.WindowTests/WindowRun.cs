using System.Diagnostics;
using System.Globalization;

namespace Zapadnia.WindowTests;

/// <summary>Runs one window capture in a child process and hands back the screenshots by second.</summary>
internal static class WindowRun
{
    public static string OutputFolder { get; } = Path.Combine(AppContext.BaseDirectory, "screenshots");

    public static string FileFor(string folder, string name, int width, int height, double second) =>
        Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"{name}-{width}x{height}-{second:0.0}s.png"));

    public static IReadOnlyDictionary<double, string> Capture(string layout, int width, int height, params double[] seconds) =>
        Capture(layout, width, height, soundFile: null, seconds);

    /// <summary>As <see cref="Capture(string,int,int,double[])"/>; with a sound file, OpenAL writes everything played into it.</summary>
    public static IReadOnlyDictionary<double, string> Capture(string layout, int width, int height, string? soundFile, params double[] seconds)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new InvalidOperationException("These tests open a real window: run them through scripts/test.sh, which starts a virtual screen.");
        Directory.CreateDirectory(OutputFolder);
        var files = seconds.ToDictionary(s => s, s => FileFor(OutputFolder, layout, width, height, s));
        foreach (var stale in files.Values) File.Delete(stale);
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var arg in new[] { typeof(WindowRun).Assembly.Location, "capture", layout, $"{width}", $"{height}", OutputFolder })
            start.ArgumentList.Add(arg);
        foreach (var second in seconds) start.ArgumentList.Add(second.ToString(CultureInfo.InvariantCulture));
        start.Environment["SDL_VIDEODRIVER"] = "x11";
        if (soundFile is not null)
        {
            // OpenAL's wave-file driver stands in for the sound card; it is read when the process starts.
            var config = Path.Combine(OutputFolder, $"{layout}-openal.conf");
            File.WriteAllText(config, $"[general]\ndrivers=wave\n[wave]\nfile={soundFile}\n");
            File.Delete(soundFile);
            start.Environment["ALSOFT_CONF"] = config;
        }
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The {layout} window did not finish.");
        }
        var missing = files.Values.Where(f => !File.Exists(f)).ToArray();
        if (process.ExitCode != 0 || missing.Length > 0)
            throw new InvalidOperationException($"Window run failed (exit {process.ExitCode}), missing {string.Join(", ", missing)}:\n{errors.Result}");
        return files;
    }
}
