using Microsoft.Xna.Framework.Input;

namespace Zapadnia.Tests.Game.Support;

/// <summary>Key presses of a player: keys held together for one frame, then let go.</summary>
internal static class Keyboard
{
    public static void Press(this GameHarness h, params Keys[] keys)
    {
        foreach (var key in keys) h.Host.Input.HoldKey(key);
        h.Host.Step();
        foreach (var key in keys) h.Host.Input.ReleaseKey(key);
        h.Host.Step();
    }

    /// <summary>Chooses a category by its digit and waits until the question's clock runs.</summary>
    public static void StartQuestionByKey(this GameHarness h, int id = 0)
    {
        h.Advance(2.3f);
        h.Press(id == 0 ? Keys.D1 : Keys.D2);
        h.Advance(1.9f);
    }

    /// <summary>All money on a trapdoor by key (its digit, then Shift+↑), settled.</summary>
    public static void AllOnByKey(this GameHarness h, int bank)
    {
        h.Press(Keys.D1 + bank);
        h.Press(Keys.LeftShift, Keys.Up);
        h.Advance(1.2f);
    }
}
