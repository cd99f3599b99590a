using Zapadnia.Engine.Platform;

namespace Zapadnia.Desktop;

/// <summary>Where the window opens: where it was left, kept on a display that exists, or the first time 80 % of the main display at 16:9.</summary>
public static class WindowPlacement
{
    public const float FirstShare = 0.8f;
    public const int MinWidth = 640;
    public const int MinHeight = 360;

    /// <summary>The first window: the largest 16:9 box within 80 % of the display's width and height, centred on it.</summary>
    public static WindowBounds First(WindowBounds display)
    {
        var width = (int)(display.Width * FirstShare);
        var height = width * 9 / 16;
        if (height > display.Height * FirstShare)
        {
            height = (int)(display.Height * FirstShare);
            width = height * 16 / 9;
        }
        return new WindowBounds(display.X + (display.Width - width) / 2, display.Y + (display.Height - height) / 2, width, height);
    }

    /// <summary>
    /// The saved window on the display holding its centre (the main display when none does, as after a monitor was
    /// unplugged), shrunk to fit it and moved inside it; the first window when nothing was saved.
    /// </summary>
    public static WindowBounds Restore(DesktopSettings saved, IReadOnlyList<WindowBounds> displays)
    {
        if (displays.Count == 0) return new WindowBounds(0, 0, 1280, 720);
        if (saved is not { X: { } x, Y: { } y, Width: { } w, Height: { } h } || w <= 0 || h <= 0) return First(displays[0]);
        var display = displays[0];
        foreach (var candidate in displays)
            if (Contains(candidate, x + w / 2, y + h / 2)) display = candidate;
        var width = Math.Clamp(w, Math.Min(MinWidth, display.Width), display.Width);
        var height = Math.Clamp(h, Math.Min(MinHeight, display.Height), display.Height);
        var left = Math.Clamp(x, display.X, display.X + display.Width - width);
        var top = Math.Clamp(y, display.Y, display.Y + display.Height - height);
        return new WindowBounds(left, top, width, height);
    }

    private static bool Contains(WindowBounds area, int x, int y) =>
        x >= area.X && x < area.X + area.Width && y >= area.Y && y < area.Y + area.Height;
}
