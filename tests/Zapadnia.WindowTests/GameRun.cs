using Zapadnia.Engine.Hosts.Desktop;
using Zapadnia.Engine.Platform;
using Zapadnia.Engine.Screens;

namespace Zapadnia.WindowTests;

/// <summary>In the child process: the game's own screens from launch, in a real window, driven by a <see cref="PlayScript"/>.</summary>
internal static class GameRun
{
    private const int MinimumFrames = 4;

    public static void Run(string dataFolder, int width, int height, string folder, string prefix, string[] script)
    {
        Directory.CreateDirectory(folder);
        var play = new PlayScript(script, folder, prefix);
        var screens = GameScreens.All();
        using var log = new FileLog(Path.Combine(dataFolder, "zapadnia.log"));
        using var host = new DesktopHost(new DesktopHostOptions
        {
            Title = GameInfo.Title,
            Width = width,
            Height = height,
            Screens = screens,
            ContentFolder = GameInfo.ContentFolder,
            DataFolder = dataFolder,
            Log = log,
            Fonts = GameInfo.Fonts(GameInfo.ContentFolder),
            AfterDraw = h =>
            {
                // The first frames can reach the back buffer before the window is mapped, and read back black.
                if (h.FramesDrawn >= MinimumFrames) play.AfterDraw(h);
                if (play.IsDone || h.Runtime.Clock.Time > 30) h.Exit();
            },
        });
        host.Run();
    }
}
