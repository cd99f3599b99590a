using System.Diagnostics;
using Zapadnia.Engine.Hosts.Desktop;
using Zapadnia.Engine.Platform;
using Zapadnia.Engine.Screens;

namespace Zapadnia.Benchmarks;

/// <summary>
/// `desktop`: the measured scene in a real 1280×720 window. Reports the time from process start to the
/// first drawn frame, the median update+draw work per frame over 600 frames, and resident memory.
/// Goals: first frame ≤ 0.45 s, ≤ 1.5 ms per frame, ≤ 160 MiB.
/// </summary>
internal static class DesktopFrameMeasurement
{
    public static int Run()
    {
        var started = Process.GetCurrentProcess().StartTime;
        double? firstFrame = null;
        var work = new List<double>();
        var update = new List<double>();
        Console.WriteLine($"main entered after {(DateTime.Now - started).TotalSeconds:0.000} s");
        using var host = new DesktopHost(new DesktopHostOptions
        {
            Title = "Zapadnia bench",
            Screens = new Dictionary<int, IScreenLayout> { [0] = new BenchScene() },
            ContentFolder = GameInfo.ContentFolder,
            DataFolder = Path.Combine(Path.GetTempPath(), "zapadnia-bench"),
            Log = new MemoryLog(),
            Fonts = GameInfo.Fonts(GameInfo.ContentFolder),
            AfterDraw = h =>
            {
                firstFrame ??= (DateTime.Now - started).TotalSeconds;
                // The first second warms glyph caches and the JIT; measure the steady state after it.
                if (h.FramesDrawn > 60)
                {
                    work.Add(h.LastFrameWork.TotalMilliseconds);
                    update.Add(h.LastUpdateWork.TotalMilliseconds);
                }
                if (work.Count >= 600) h.Exit();
            },
        });
        Console.WriteLine($"host constructed after {(DateTime.Now - started).TotalSeconds:0.000} s");
        host.Run();
        work.Sort();
        var median = work[work.Count / 2];
        var p95 = work[(int)(work.Count * 0.95)];
        update.Sort();
        Console.WriteLine($"of which update: median {update[update.Count / 2]:0.000} ms");
        var rss = Process.GetCurrentProcess().WorkingSet64 / (1024.0 * 1024.0);
        Console.WriteLine($"first frame drawn after launch: {firstFrame:0.000} s (goal <= 0.45)");
        Console.WriteLine($"update+draw per frame: median {median:0.000} ms, p95 {p95:0.000} ms over {work.Count} frames (goal <= 1.5)");
        Console.WriteLine($"resident memory: {rss:0} MiB (goal <= 160)");
        return 0;
    }
}
