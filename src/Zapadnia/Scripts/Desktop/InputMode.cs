using System.Numerics;
using Microsoft.Xna.Framework.Input;
using Zapadnia.Engine.Core;

namespace Zapadnia.Scripts.Desktop;

/// <summary>
/// Which input the player used last: key hints and focus rings show for a keyboard player and go as soon as
/// the mouse moves. It lives on the resident desktop object, so a player who started the game by key keeps
/// the hints on the next screen.
/// </summary>
public sealed class InputMode : Component
{
    public const string ObjectName = "Desktop";

    private static readonly Keys[] Watched =
    [
        Keys.Left, Keys.Right, Keys.Up, Keys.Down, Keys.Tab, Keys.Enter, Keys.Space, Keys.Escape, Keys.Home,
        Keys.D1, Keys.D2, Keys.D3, Keys.D4, Keys.NumPad1, Keys.NumPad2, Keys.NumPad3, Keys.NumPad4,
        Keys.Q, Keys.W, Keys.E, Keys.P,
    ];

    private bool keyboard;
    private long frame = -1;
    private Vector2 lastPointer;

    /// <summary>True from a key press until the mouse next moves or presses.</summary>
    public bool KeyboardLastUsed
    {
        get
        {
            Refresh();
            return keyboard;
        }
    }

    /// <summary>The resident tracker, or a fresh one on <paramref name="fallback"/> when the screen runs without it (tests of a single screen).</summary>
    public static InputMode Of(Runtime runtime, ScreenObject fallback) =>
        runtime.Find(ObjectName)?.Get<InputMode>() ?? fallback.Get<InputMode>() ?? fallback.Add(new InputMode());

    protected override void OnFrame() => Refresh();

    // Read on demand as well as every frame, so whoever asks first in a frame already sees this frame's input.
    private void Refresh()
    {
        if (frame == Runtime.Clock.Frame) return;
        var first = frame < 0;
        frame = Runtime.Clock.Frame;
        var pointer = Runtime.Pointer;
        if (!first && (pointer.Position != lastPointer || pointer.WentDown)) keyboard = false;
        lastPointer = pointer.Position;
        foreach (var key in Watched)
        {
            if (!Runtime.Keyboard.WentDown(key)) continue;
            keyboard = true;
            break;
        }
    }
}
