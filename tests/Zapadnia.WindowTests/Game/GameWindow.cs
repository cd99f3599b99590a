using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Zapadnia.WindowTests.Game;

/// <summary>
/// The test's side of a played game: starts the game window in a child process and plays it with real
/// pointer input through xdotool (press, move, release; double click), reading where things are from the
/// state the child publishes and asking it for screenshots.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private readonly Process process;
    private readonly string folder;
    private readonly string windowId;

    public GameWindow(string name, int width, int height, string? soundFile = null)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new InvalidOperationException("These tests open a real window: run them through scripts/test.sh, which starts a virtual screen.");
        Width = width;
        Height = height;
        folder = Path.Combine(WindowRun.OutputFolder, $"{name}-{width}x{height}");
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        var title = $"Zapadnia test {name} {width}x{height}";
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var arg in new[] { typeof(GameWindow).Assembly.Location, "round", title, $"{width}", $"{height}", folder })
            start.ArgumentList.Add(arg);
        start.Environment["SDL_VIDEODRIVER"] = "x11";
        if (soundFile is not null)
        {
            var config = Path.Combine(folder, "openal.conf");
            File.WriteAllText(config, $"[general]\ndrivers=wave\n[wave]\nfile={soundFile}\n");
            File.Delete(soundFile);
            start.Environment["ALSOFT_CONF"] = config;
        }
        process = Process.Start(start)!;
        _ = process.StandardOutput.ReadToEndAsync();
        Errors = process.StandardError.ReadToEndAsync();
        windowId = Xdotool("search", "--sync", "--name", title).Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
        WaitFor(s => s.Level == 1 && s.Category, "the first category offer");
    }

    public int Width { get; }
    public int Height { get; }
    public Task<string> Errors { get; }
    public string Folder => folder;

    public PlayState State()
    {
        var file = Path.Combine(folder, "state.json");
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                return JsonSerializer.Deserialize<PlayState>(File.ReadAllText(file))!;
            }
            catch (Exception e) when (e is IOException or JsonException && attempt < 50)
            {
                Thread.Sleep(20);
            }
            catch (FileNotFoundException) when (attempt < 500)
            {
                Thread.Sleep(20);
            }
        }
    }

    public PlayState WaitFor(Func<PlayState, bool> condition, string what, double seconds = 30)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (true)
        {
            if (process.HasExited) throw new InvalidOperationException($"The game window closed while waiting for {what}:\n{Errors.Result}");
            var state = State();
            if (condition(state)) return state;
            if (DateTime.UtcNow > deadline) throw new TimeoutException($"Waited {seconds} s for {what}.");
            Thread.Sleep(30);
        }
    }

    /// <summary>Waits this much of the game's own time (the window runs in real time; a busy machine slows it).</summary>
    public void Wait(double seconds)
    {
        var from = State().Time;
        WaitFor(s => s.Time >= from + seconds, $"{seconds} s of game time", seconds * 4 + 10);
    }

    public (int X, int Y) Point(string name)
    {
        var p = State().Points[name];
        return ((int)p[0], (int)p[1]);
    }

    public void Move((int X, int Y) p) => Xdotool("mousemove", "--window", windowId, $"{p.X}", $"{p.Y}");

    /// <summary>A press and release with a pause between, so the game sees both on separate frames.</summary>
    public void Click((int X, int Y) p)
    {
        Move(p);
        Pause();
        Xdotool("mousedown", "1");
        Pause();
        Xdotool("mouseup", "1");
        Pause();
    }

    /// <summary>Two presses well inside the game's 0.4 s double-tap window.</summary>
    public void DoubleClick((int X, int Y) p)
    {
        Move(p);
        Pause();
        for (var i = 0; i < 2; i++)
        {
            Xdotool("mousedown", "1");
            Thread.Sleep(45);
            Xdotool("mouseup", "1");
            Thread.Sleep(45);
        }
        Pause();
    }

    public void Drag((int X, int Y) from, (int X, int Y) to)
    {
        Move(from);
        Pause();
        Xdotool("mousedown", "1");
        Pause();
        for (var i = 1; i <= 8; i++)
        {
            Move((from.X + (to.X - from.X) * i / 8, from.Y + (to.Y - from.Y) * i / 8));
            Pause();
        }
        Xdotool("mouseup", "1");
        Pause();
    }

    /// <summary>
    /// Real key events, one press after another; a chord like "shift+Up" holds the first key while the second is
    /// pressed. Each key is held for a few frames, as the game reads the keyboard once a frame.
    /// </summary>
    public void Key(params string[] keys)
    {
        foreach (var chord in keys)
        {
            var parts = chord.Split('+');
            foreach (var part in parts)
            {
                Xdotool("keydown", "--window", windowId, part);
                Pause();
            }
            foreach (var part in parts.Reverse())
            {
                Xdotool("keyup", "--window", windowId, part);
                Pause();
            }
        }
    }

    /// <summary>Asks the window for a screenshot of what it shows now and returns the file.</summary>
    public string Shot(string name)
    {
        var png = Path.Combine(folder, name + ".png");
        File.Delete(png);
        File.WriteAllText(Path.Combine(folder, name + ".request"), "");
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!File.Exists(png) || new FileInfo(png).Length == 0)
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException($"No screenshot {name}.");
            Thread.Sleep(30);
        }
        Thread.Sleep(100);
        return png;
    }

    public void Dispose()
    {
        File.WriteAllText(Path.Combine(folder, "quit"), "");
        if (!process.WaitForExit(TimeSpan.FromSeconds(15))) process.Kill(entireProcessTree: true);
        process.Dispose();
    }

    // Two frames at 60 fps, with room for a busy machine.
    private static void Pause() => Thread.Sleep(70);

    private static string Xdotool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var run = Process.Start(start)!;
        var output = run.StandardOutput.ReadToEnd();
        if (!run.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            run.Kill();
            throw new TimeoutException("xdotool " + string.Join(' ', args));
        }
        if (run.ExitCode != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {run.StandardError.ReadToEnd()}");
        return output.Trim();
    }
}
