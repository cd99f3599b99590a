using Microsoft.Xna.Framework.Input;
using KeyboardInput = Zapadnia.Engine.Input.KeyboardInput;

namespace Zapadnia.Scripts.Desktop;

/// <summary>Keys read the same way by every keyboard control of the game.</summary>
public static class KeyChord
{
    public static bool Alt(KeyboardInput keys) => keys.IsDown(Keys.LeftAlt) || keys.IsDown(Keys.RightAlt);

    public static bool Shift(KeyboardInput keys) => keys.IsDown(Keys.LeftShift) || keys.IsDown(Keys.RightShift);

    /// <summary>Enter or Space as a press; Alt+Enter belongs to the window (full screen).</summary>
    public static bool Press(KeyboardInput keys) => !Alt(keys) && (keys.WentDown(Keys.Enter) || keys.WentDown(Keys.Space));

    /// <summary>The digit 1–9 pressed this frame on either row, as 0–8; -1 when none.</summary>
    public static int Digit(KeyboardInput keys, int count)
    {
        for (var i = 0; i < count; i++)
            if (keys.WentDown(Keys.D1 + i) || keys.WentDown(Keys.NumPad1 + i)) return i;
        return -1;
    }
}
