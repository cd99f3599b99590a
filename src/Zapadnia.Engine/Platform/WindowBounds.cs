namespace Zapadnia.Engine.Platform;

/// <summary>Where the window lies on the desktop and its inner size, in screen pixels.</summary>
public readonly record struct WindowBounds(int X, int Y, int Width, int Height);
