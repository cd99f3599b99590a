using System.Numerics;

namespace Zapadnia.Engine.Rendering;

/// <summary>
/// Orthographic camera, 10 world units tall, looking at a 16:9 view that is letterboxed
/// inside the window. Converts screen pixels to world coordinates.
/// </summary>
public sealed class Camera
{
    /// <summary>World units from the bottom to the top of the view.</summary>
    public const float WorldHeight = 10f;

    /// <summary>The view's aspect ratio: 16:9.</summary>
    public const float Aspect = 16f / 9f;

    /// <summary>World position of the view's centre.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The window's size in pixels.</summary>
    public int WindowWidth { get; private set; } = 1280;

    /// <summary>The window's height in pixels.</summary>
    public int WindowHeight { get; private set; } = 720;

    /// <summary>The letterboxed view inside the window, in window pixels.</summary>
    public int ViewX { get; private set; }

    /// <summary>The view's top edge in window pixels.</summary>
    public int ViewY { get; private set; }

    /// <summary>Width of the screen in pixels (the view's, inside the letterbox).</summary>
    public int ScreenWidth { get; private set; } = 1280;

    /// <summary>Height of the screen in pixels (the view's, inside the letterbox).</summary>
    public int ScreenHeight { get; private set; } = 720;

    /// <summary>World units from the left to the right of the view.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Screens read the view's width from their camera, beside its other measures.")]
    public float WorldWidth => WorldHeight * Aspect;

    /// <summary>Pixels per world unit.</summary>
    public float PixelsPerUnit => ScreenHeight / WorldHeight;

    /// <summary>Fits the 16:9 view into a window of this size, with bars where the shapes differ.</summary>
    public void SetWindowSize(int width, int height)
    {
        WindowWidth = Math.Max(1, width);
        WindowHeight = Math.Max(1, height);
        var viewWidth = WindowWidth;
        var viewHeight = (int)MathF.Round(viewWidth / Aspect);
        if (viewHeight > WindowHeight)
        {
            viewHeight = WindowHeight;
            viewWidth = (int)MathF.Round(viewHeight * Aspect);
        }
        ScreenWidth = Math.Max(1, viewWidth);
        ScreenHeight = Math.Max(1, viewHeight);
        ViewX = (WindowWidth - ScreenWidth) / 2;
        ViewY = (WindowHeight - ScreenHeight) / 2;
    }

    /// <summary>Window pixel (origin top-left, y down) to world coordinates (y up).</summary>
    public Vector2 ScreenToWorld(Vector2 pixel)
    {
        var x = (pixel.X - ViewX) / PixelsPerUnit - WorldWidth / 2f + Position.X;
        var y = WorldHeight / 2f - (pixel.Y - ViewY) / PixelsPerUnit + Position.Y;
        return new Vector2(x, y);
    }

    /// <summary>World coordinates to window pixels.</summary>
    public Vector2 WorldToScreen(Vector2 world)
    {
        var x = ViewX + (world.X - Position.X + WorldWidth / 2f) * PixelsPerUnit;
        var y = ViewY + (WorldHeight / 2f - (world.Y - Position.Y)) * PixelsPerUnit;
        return new Vector2(x, y);
    }
}
