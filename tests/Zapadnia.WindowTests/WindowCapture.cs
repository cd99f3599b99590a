using Zapadnia.Engine.Hosts.Desktop;
using Zapadnia.Engine.Platform;
using Zapadnia.Engine.Screens;

namespace Zapadnia.WindowTests;

/// <summary>In the child process: shows a screen in a real window and saves the back buffer at chosen moments of game time.</summary>
internal static class WindowCapture
{
    private const int MinimumFrames = 4;

    public static void Run(IScreenLayout layout, string name, int width, int height, string folder, double[] seconds)
    {
        Directory.CreateDirectory(folder);
        var pending = new Queue<double>(seconds.Order());
        using var host = new DesktopHost(new DesktopHostOptions
        {
            Title = "Zapadnia",
            Width = width,
            Height = height,
            Screens = new Dictionary<int, IScreenLayout> { [0] = layout },
            ContentFolder = GameInfo.ContentFolder,
            DataFolder = Path.Combine(Path.GetTempPath(), "zapadnia-window-tests"),
            Log = new MemoryLog(),
            Fonts = GameInfo.Fonts(GameInfo.ContentFolder),
            AfterDraw = h =>
            {
                // The first frames can reach the back buffer before the window is mapped, and read back black.
                if (pending.Count > 0 && h.FramesDrawn >= MinimumFrames && h.Runtime.Clock.Time >= pending.Peek())
                    h.SaveBackBuffer(WindowRun.FileFor(folder, name, width, height, pending.Dequeue()));
                if (pending.Count == 0 || h.Runtime.Clock.Time > 30) h.Exit();
            },
        });
        host.Run();
    }
}
