using System.Numerics;
using Microsoft.Xna.Framework.Input;

namespace Zapadnia.Engine.Input;

/// <summary>What the input devices say at the start of a frame.</summary>
public readonly record struct InputSample(Vector2 PointerPosition, bool PointerDown, IReadOnlySet<Keys> KeysDown);

/// <summary>Where a host's input comes from: the mouse and touch screen, or a test script.</summary>
public interface IInputSource
{
    InputSample Read();
}
