using System.Numerics;

namespace Zapadnia.Engine.Input;

/// <summary>The pointer (mouse or first touch) as of the start of the frame.</summary>
public sealed class PointerInput
{
    /// <summary>Position in window pixels, origin top-left.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>True while the primary button (or a touch) is down.</summary>
    public bool IsDown { get; private set; }

    /// <summary>The primary button went down this frame.</summary>
    public bool WentDown { get; private set; }

    /// <summary>The primary button came up this frame.</summary>
    public bool WentUp { get; private set; }

    internal void Update(Vector2 position, bool down)
    {
        WentDown = down && !IsDown;
        WentUp = !down && IsDown;
        IsDown = down;
        Position = position;
    }
}
