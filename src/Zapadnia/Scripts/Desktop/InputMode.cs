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

    /// <summary>Where a screen run without the resident controls (a screen on its own in a test) keeps one for all its parts.</summary>
    public const string ScreenObjectName = "InputMode";

    /// <summary>The resident tracker, or the screen's own when the screen runs without it.</summary>
    public static InputMode Of(Runtime runtime) =>
        runtime.Find(ObjectName)?.Get<InputMode>() ?? runtime.Find(ScreenObjectName)?.Get<InputMode>()
        ?? runtime.CreateObject(ScreenObjectName).Add(new InputMode());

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
