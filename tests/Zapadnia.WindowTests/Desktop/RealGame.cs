using System.Diagnostics;
using System.Globalization;

namespace Zapadnia.WindowTests.Desktop;

/// <summary>
/// The shipped program itself in a child process over a data folder of its own, steered by real key events
/// through xdotool; its screenshots are the game's own (F12).
/// </summary>
internal sealed class RealGame : IDisposable
{
    private readonly Process process;

    /// <param name="program">The game's executable, or its .dll to run through dotnet.</param>
    /// <param name="dataHome">The user's data home (XDG_DATA_HOME); the game's folder is made inside it.</param>
    public RealGame(string program, string dataHome)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new InvalidOperationException("These tests open a real window: run them through scripts/test.sh, which starts a virtual screen.");
        DataFolder = Path.Combine(dataHome, GameInfo.Title);
        var dll = program.EndsWith(".dll", StringComparison.Ordinal);
        var start = new ProcessStartInfo(dll ? "dotnet" : program) { RedirectStandardError = true, RedirectStandardOutput = true };
        if (dll) start.ArgumentList.Add(program);
        start.Environment["SDL_VIDEODRIVER"] = "x11";
        start.Environment["XDG_DATA_HOME"] = dataHome;
        process = Process.Start(start)!;
        _ = process.StandardOutput.ReadToEndAsync();
        Errors = process.StandardError.ReadToEndAsync();
        WindowId = Xdotool("search", "--sync", "--pid", process.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0];
    }

    public string DataFolder { get; }
    public string WindowId { get; }
    public Task<string> Errors { get; }
    public bool HasExited => process.HasExited;

    /// <summary>The built game next to these tests (the test project references it).</summary>
    public static string BuiltProgram => Path.Combine(AppContext.BaseDirectory, "Zapadnia.dll");

    /// <summary>The window's position and inner size as the X server has them.</summary>
    public (int X, int Y, int Width, int Height) Geometry()
    {
        var values = Xdotool("getwindowgeometry", "--shell", WindowId).Split('\n')
            .Select(l => l.Split('=')).Where(p => p.Length == 2).ToDictionary(p => p[0], p => int.Parse(p[1], CultureInfo.InvariantCulture));
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    public void Key(params string[] keys)
    {
        foreach (var key in keys)
        {
            Xdotool("keydown", "--window", WindowId, key);
            Thread.Sleep(100);
            Xdotool("keyup", "--window", WindowId, key);
            Thread.Sleep(150);
        }
    }

    public void Move(int x, int y) => Xdotool("windowmove", WindowId, $"{x}", $"{y}");

    /// <summary>Presses F12 and waits for the game's screenshot file.</summary>
    public Png Shot()
    {
        var folder = Path.Combine(DataFolder, "screenshots");
        var before = Directory.Exists(folder) ? Directory.GetFiles(folder).Length : 0;
        Key("F12");
        var deadline = DateTime.UtcNow.AddSeconds(15);
        while (true)
        {
            var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.png") : [];
            if (files.Length > before)
            {
                Thread.Sleep(300);
                return Png.Load(files.OrderBy(File.GetLastWriteTimeUtc).Last());
            }
            if (DateTime.UtcNow > deadline || process.HasExited) throw new TimeoutException($"No screenshot:\n{(process.HasExited ? Errors.Result : "")}");
            Thread.Sleep(50);
        }
    }

    public static void WaitUntil(Func<bool> condition, string what, double seconds = 20)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException($"Waited {seconds} s for {what}.");
            Thread.Sleep(50);
        }
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.WaitForExit(10_000);
        process.Dispose();
    }

    internal static string Xdotool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var run = Process.Start(start)!;
        var output = run.StandardOutput.ReadToEnd();
        if (!run.WaitForExit(TimeSpan.FromSeconds(30))) throw new TimeoutException("xdotool " + string.Join(' ', args));
        if (run.ExitCode != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {run.StandardError.ReadToEnd()}");
        return output.Trim();
    }
}
