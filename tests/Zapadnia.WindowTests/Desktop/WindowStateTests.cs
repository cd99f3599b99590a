using System.Text.Json;
using Zapadnia.Desktop;

namespace Zapadnia.WindowTests.Desktop;

/// <summary>The real window: its first size, full screen by key, and its place and state restored at the next start.</summary>
public sealed class WindowStateTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("zapadnia-window-home-").FullName;

    private DesktopSettings Saved()
    {
        var file = Path.Combine(home, GameInfo.Title, DesktopSettingsFile.FileName);
        return File.Exists(file) ? JsonSerializer.Deserialize<DesktopSettings>(File.ReadAllText(file))! : new DesktopSettings();
    }

    [Fact]
    public void The_first_window_fits_the_display_full_screen_is_toggled_and_both_come_back_at_the_next_start()
    {
        var display = RealGame.Xdotool("getdisplaygeometry").Split(' ').Select(int.Parse).ToArray();
        using (var game = new RealGame(RealGame.BuiltProgram, home))
        {
            RealGame.WaitUntil(() => game.Geometry().Width > 0, "the window");
            Thread.Sleep(1500);
            var first = game.Geometry();
            Assert.Equal(display[0] * 8 / 10, first.Width);
            Assert.Equal(first.Width * 9 / 16, first.Height);
            Assert.Equal((display[0] - first.Width) / 2, first.X);
            // The studio fills the placed window to its far corner, not only the size the window was created at.
            var shot = game.Shot();
            Assert.Equal((first.Width, first.Height), (shot.Width, shot.Height));
            var corner = shot.Mean(0.85, 0.85, 0.99, 0.99);
            Assert.True(corner.R + corner.G + corner.B > 15, $"the window's far corner is black ({corner})");

            game.Move(60, 40);
            RealGame.WaitUntil(() => Saved().X == 60, "the moved window to be kept");
            game.Key("F11");
            RealGame.WaitUntil(() => Saved().FullScreen, "full screen to be kept");
            // The windowed place is what is kept, not the full screen's.
            Assert.Equal((60, 40, first.Width, first.Height), (Saved().X, Saved().Y, Saved().Width, Saved().Height));
        }

        using (var game = new RealGame(RealGame.BuiltProgram, home))
        {
            RealGame.WaitUntil(() => game.Geometry().Width > 0, "the window again");
            Thread.Sleep(1500);
            // Full screen again: over the display, from its corner.
            Assert.Equal((0, 0), (game.Geometry().X, game.Geometry().Y));
            game.Key("alt+Return");
            RealGame.WaitUntil(() => !Saved().FullScreen, "the window to leave full screen");
            RealGame.WaitUntil(() => game.Geometry().X == 60, "the window back where it was");
            Assert.Equal((60, 40), (game.Geometry().X, game.Geometry().Y));
        }
    }

    public void Dispose() => Directory.Delete(home, recursive: true);
}
