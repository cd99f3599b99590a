using System.Numerics;
using Microsoft.Xna.Framework.Input;

namespace Zapadnia.Engine.Input;

/// <summary>Input driven by a test: the pointer and keys hold whatever the script last set.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly HashSet<Keys> keys = [];

    public Vector2 Position { get; set; }
    public bool Down { get; set; }

    public void HoldKey(Keys key) => keys.Add(key);
    public void ReleaseKey(Keys key) => keys.Remove(key);

    public InputSample Read() => new(Position, Down, keys);
}
