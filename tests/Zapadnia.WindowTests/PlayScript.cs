using System.Diagnostics;
using System.Globalization;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Hosts.Desktop;

namespace Zapadnia.WindowTests;

/// <summary>
/// Steps of a window run at moments of game time: "T shot NAME" saves the frame, "T click OBJECT" presses
/// the real X pointer over an object (xdotool), "T key KEY" types a key. Steps run in time order.
/// </summary>
internal sealed class PlayScript
{
    // Long enough for at least two frames to see the button held.
    private const double HoldSeconds = 0.12;

    private readonly Queue<(double At, string Verb, string Arg)> steps;
    private readonly string folder;
    private readonly string prefix;
    private double? releaseAt;

    public PlayScript(IEnumerable<string> lines, string folder, string prefix)
    {
        this.folder = folder;
        this.prefix = prefix;
        steps = new Queue<(double, string, string)>(lines
            .Select(l => l.Split(' ', 3))
            .Select(p => (double.Parse(p[0], CultureInfo.InvariantCulture), p[1], p[2]))
            .OrderBy(s => s.Item1));
    }

    public bool IsDone => steps.Count == 0 && releaseAt is null;

    public void AfterDraw(DesktopHost host)
    {
        var now = host.Runtime.Clock.Time;
        if (releaseAt is { } release && now >= release)
        {
            releaseAt = null;
            XDo("mouseup", "1");
        }
        while (steps.Count > 0 && steps.Peek().At <= now && releaseAt is null)
        {
            var (_, verb, arg) = steps.Dequeue();
            switch (verb)
            {
                case "shot":
                    host.SaveBackBuffer(Path.Combine(folder, $"{prefix}-{arg}.png"));
                    break;
                case "click":
                    var target = host.Runtime.Find(arg) ?? throw new InvalidOperationException($"No object '{arg}' on screen.");
                    var pixel = host.Runtime.Camera.WorldToScreen(target.WorldPosition);
                    XDo("mousemove", "--window", WindowId(), ((int)pixel.X).ToString(CultureInfo.InvariantCulture),
                        ((int)pixel.Y).ToString(CultureInfo.InvariantCulture), "mousedown", "1");
                    releaseAt = now + HoldSeconds;
                    break;
                case "key":
                    XDo("key", "--window", WindowId(), arg);
                    break;
                default:
                    throw new InvalidOperationException($"Unknown step '{verb}'.");
            }
        }
    }

    private static string? windowId;

    private static string WindowId()
    {
        if (windowId is not null) return windowId;
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true };
        foreach (var a in new[] { "search", "--name", "^Zapadnia$" }) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var found = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return windowId = found.FirstOrDefault() ?? throw new InvalidOperationException("The game window was not found.");
    }

    private static void XDo(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool");
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException("xdotool " + string.Join(' ', args) + " failed.");
    }
}
