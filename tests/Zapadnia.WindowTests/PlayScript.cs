using System.Diagnostics;
using System.Globalization;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Hosts.Desktop;

namespace Zapadnia.WindowTests;

/// <summary>
/// Steps of a window run, each a number of seconds of game time after the previous step ended (the first after
/// launch): "D shot NAME" saves the frame, "D click OBJECT" presses the real X pointer over an object (xdotool)
/// and releases it a few drawn frames later, "D key KEY" presses a key and lets it go the same way.
/// </summary>
internal sealed class PlayScript
{
    // Long enough for the game to see the button held on more than one frame, however slowly it draws.
    private const double HoldSeconds = 0.1;
    private const int HoldFrames = 3;

    private readonly Queue<(double At, string Verb, string Arg)> steps;
    private readonly string folder;
    private readonly string prefix;
    private double? releaseAt;
    private long releaseFrame;
    private string[] release = [];
    private double lastDone;

    public PlayScript(IEnumerable<string> lines, string folder, string prefix)
    {
        this.folder = folder;
        this.prefix = prefix;
        steps = new Queue<(double, string, string)>(lines
            .Select(l => l.Split(' ', 3))
            .Select(p => (double.Parse(p[0], CultureInfo.InvariantCulture), p[1], p[2])));
    }

    public bool IsDone => steps.Count == 0 && releaseAt is null;

    public void AfterDraw(DesktopHost host)
    {
        var now = host.Runtime.Clock.Time;
        if (releaseAt is { } due && now >= due && host.FramesDrawn >= releaseFrame)
        {
            releaseAt = null;
            XDo(release);
            lastDone = now;
        }
        while (steps.Count > 0 && lastDone + steps.Peek().At <= now && releaseAt is null)
        {
            lastDone = now;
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
                    Hold(host, now, "mouseup", "1");
                    break;
                case "key":
                    // Held like the pointer: the game reads the keyboard's state once a frame, not its events.
                    XDo("keydown", "--window", WindowId(), arg);
                    Hold(host, now, "keyup", "--window", WindowId(), arg);
                    break;
                default:
                    throw new InvalidOperationException($"Unknown step '{verb}'.");
            }
        }
    }

    private void Hold(DesktopHost host, double now, params string[] releaseCommand)
    {
        releaseAt = now + HoldSeconds;
        releaseFrame = host.FramesDrawn + HoldFrames;
        release = releaseCommand;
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
