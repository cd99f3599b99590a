using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Scripts.Desktop;

/// <summary>
/// Whether a click could press a button now: it is on, interactable and the topmost thing at its centre. A key
/// presses a button only then, so the keyboard never reaches what a panel, the blockade or a fade hides.
/// </summary>
public static class PointerReach
{
    public static bool CanPress(Runtime runtime, Button? button)
    {
        if (button is null || !button.IsActive || !button.Interactable) return false;
        return UiHitTest.TopButtonAt(runtime, Centre(button.Object)) == button;
    }

    public static Vector2 Centre(ScreenObject element)
    {
        var (min, max) = element.WorldRect;
        return (min + max) / 2f;
    }
}
