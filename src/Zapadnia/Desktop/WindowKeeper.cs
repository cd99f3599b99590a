using Zapadnia.Engine.Platform;

namespace Zapadnia.Desktop;

/// <summary>
/// Keeps the window's place and full-screen state in the settings file as they change, once they have held
/// still for a moment (a drag of the window's edge is one change, not sixty), so even a run that is killed
/// opens where it was left.
/// </summary>
public sealed class WindowKeeper
{
    private const double SettleSeconds = 0.5;

    private readonly DesktopSettingsFile file;
    private (WindowBounds Bounds, bool FullScreen) kept;
    private (WindowBounds Bounds, bool FullScreen) seen;
    private double seenSince;

    public WindowKeeper(DesktopSettingsFile file, DesktopSettings saved)
    {
        this.file = file;
        kept = (new WindowBounds(saved.X ?? 0, saved.Y ?? 0, saved.Width ?? 0, saved.Height ?? 0), saved.FullScreen);
        seen = kept;
    }

    /// <summary>Called every frame with the window's windowed bounds, its state and the real time in seconds.</summary>
    public void Note(WindowBounds windowed, bool fullScreen, double now)
    {
        var state = (windowed, fullScreen);
        if (state != seen)
        {
            seen = state;
            seenSince = now;
        }
        if (seen != kept && now - seenSince >= SettleSeconds) Save();
    }

    /// <summary>Writes what was last seen, if it differs from the file; the end of a run calls it.</summary>
    public void Save()
    {
        if (seen == kept || seen.Bounds.Width <= 0) return;
        kept = seen;
        var (bounds, fullScreen) = kept;
        file.Update(settings => settings with
        {
            X = bounds.X, Y = bounds.Y, Width = bounds.Width, Height = bounds.Height, FullScreen = fullScreen,
        });
    }
}
