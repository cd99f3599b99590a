using Zapadnia.Engine.Hosts.Desktop;
using Zapadnia.Scripts.Game;
using Zapadnia.Scripts.Game.KeyPlay;

namespace Zapadnia.Benchmarks;

/// <summary>
/// `desktop-pause`: the game screen in a real 1280×720 window while betting, paused and resumed 40 times (as
/// Esc does), and the update+draw work of each frame that pauses or resumes and of the frame after it.
/// Goal: no such frame over 16 ms.
/// </summary>
internal static class PauseMeasurement
{
    private const int Toggles = 80;
    private const int Gap = 20;

    public static int Run()
    {
        var toggleFrames = new List<double>();
        var dataFolder = Path.Combine(Path.GetTempPath(), "zapadnia-pause-" + Environment.ProcessId);
        var bettingFrom = -1L;
        var lastToggle = 0L;
        using var host = new DesktopHost(StraightToGame.Window(dataFolder, h =>
        {
            if (GameScene.Instance is not { } game) return;
            if (bettingFrom < 0)
            {
                if (game.canvasCategory.ActiveSelf && h.Runtime.Clock.Time > 3) game.LoadQuestion(0);
                if (game.isTimer) bettingFrom = h.FramesDrawn;
                return;
            }
            var since = h.FramesDrawn - lastToggle;
            // The frame that drew the change and the one after it.
            if (lastToggle > 0 && since is 1 or 2) toggleFrames.Add(h.LastFrameWork.TotalMilliseconds);
            if (h.FramesDrawn > bettingFrom + 60 && since >= Gap && toggleFrames.Count < Toggles * 2)
            {
                var pause = h.Runtime.Find("PauseLayer")!.Require<PauseController>();
                // Asked for after this frame's draw, so the next frame's update is the one that changes.
                h.Runtime.Post(pause.IsPaused ? pause.Resume : pause.Pause);
                lastToggle = h.FramesDrawn + 1;
            }
            if (toggleFrames.Count >= Toggles * 2 || h.FramesDrawn > 20_000) h.Exit();
        }));
        host.Run();
        Directory.Delete(dataFolder, recursive: true);
        if (toggleFrames.Count == 0)
        {
            Console.WriteLine("the game screen never reached the betting");
            return 1;
        }
        toggleFrames.Sort();
        Console.WriteLine($"pause and resume, update+draw of the switching frames: median {toggleFrames[toggleFrames.Count / 2]:0.000} ms, " +
            $"worst {toggleFrames[^1]:0.000} ms over {toggleFrames.Count} frames (goal <= 16)");
        return 0;
    }
}
