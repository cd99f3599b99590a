using System.Numerics;
using Microsoft.Xna.Framework.Input;

namespace Zapadnia.Engine.Input;

/// <summary>What the input devices say at the start of a frame: pointer position (window pixels), whether it is down, the keys held.</summary>
public readonly record struct InputSample(Vector2 PointerPosition, bool PointerDown, IReadOnlySet<Keys> KeysDown);
