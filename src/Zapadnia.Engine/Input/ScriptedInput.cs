using System.Numerics;
using Microsoft.Xna.Framework.Input;

namespace Zapadnia.Engine.Input;

/// <summary>Input driven by a test: the pointer and keys hold whatever the script last set.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly HashSet<Keys> keys = [];

    /// <summary>Pointer position in window pixels.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Whether the pointer is down.</summary>
    public bool Down { get; set; }

    /// <summary>Holds the key down from the next frame on.</summary>
    public void HoldKey(Keys key) => keys.Add(key);

    /// <summary>Lets the key go.</summary>
    public void ReleaseKey(Keys key) => keys.Remove(key);

    /// <inheritdoc />
    public InputSample Read() => new(Position, Down, keys);
}
