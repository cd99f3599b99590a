using Microsoft.Xna.Framework.Input;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Scripts.Desktop;

/// <summary>
/// Keyboard focus over a panel's buttons: arrows or Tab move a ring, Enter or Space press the focused button
/// through its own press, Esc presses the panel's way back. It acts only while a click could reach its buttons,
/// so of two panels on screen only the one on top listens.
/// </summary>
public sealed class KeyboardFocus : Component
{
    /// <summary>The buttons in the order the arrows walk them.</summary>
    public List<Button> buttons = [];

    /// <summary>One ring per button (a child of it), shown on the focused one while the keyboard was used last.</summary>
    public List<ScreenObject> rings = [];

    /// <summary>What Esc presses; null when Esc does nothing here.</summary>
    public Button? back;

    /// <summary>Arrows that do not step the focus (a panel whose ←/→ belong to something else).</summary>
    public bool verticalOnly;

    private InputMode mode = null!;
    private bool reachableBefore;

    public int FocusedIndex { get; private set; }

    public Button? Focused => FocusedIndex < buttons.Count ? buttons[FocusedIndex] : null;

    protected override void OnCreated() => mode = InputMode.Of(Runtime);

    protected override void OnShown()
    {
        FocusedIndex = 0;
        reachableBefore = false;
    }

    protected override void OnHidden()
    {
        foreach (var ring in rings) ring.SetActive(false);
    }

    protected override void OnFrame()
    {
        var reachable = AnyReachable();
        // A panel that just came up ignores the key that brought it, so one press never acts twice.
        if (reachable && reachableBefore) ReadKeys();
        reachableBefore = reachable;
        if (reachable && !PointerReach.CanPress(Runtime, Focused)) Step(+1);
        var show = reachable && mode.KeyboardLastUsed;
        for (var i = 0; i < rings.Count; i++) rings[i].SetActive(show && i == FocusedIndex);
    }

    /// <summary>Moves the focus to a button of this panel.</summary>
    public void FocusOn(Button button)
    {
        var index = buttons.IndexOf(button);
        if (index >= 0) FocusedIndex = index;
    }

    private void ReadKeys()
    {
        var keys = Runtime.Keyboard;
        var shift = KeyChord.Shift(keys);
        if (keys.WentDown(Keys.Tab)) Step(shift ? -1 : +1);
        if (keys.WentDown(Keys.Down) || (!verticalOnly && keys.WentDown(Keys.Right))) Step(+1);
        if (keys.WentDown(Keys.Up) || (!verticalOnly && keys.WentDown(Keys.Left))) Step(-1);
        if (KeyChord.Press(keys) && PointerReach.CanPress(Runtime, Focused)) Focused!.Press();
        else if (keys.WentDown(Keys.Escape) && PointerReach.CanPress(Runtime, back)) back!.Press();
    }

    /// <summary>The next button a click could press, going round; stays put when there is none.</summary>
    private void Step(int direction)
    {
        for (var n = 1; n <= buttons.Count; n++)
        {
            var index = ((FocusedIndex + direction * n) % buttons.Count + buttons.Count) % buttons.Count;
            if (!PointerReach.CanPress(Runtime, buttons[index])) continue;
            FocusedIndex = index;
            return;
        }
    }

    private bool AnyReachable()
    {
        foreach (var button in buttons)
            if (PointerReach.CanPress(Runtime, button)) return true;
        return false;
    }
}
