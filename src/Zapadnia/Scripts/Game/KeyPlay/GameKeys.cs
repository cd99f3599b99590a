using Microsoft.Xna.Framework.Input;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Desktop;

namespace Zapadnia.Scripts.Game.KeyPlay;

/// <summary>
/// The round by keyboard. Every key goes through what the pointer would do: a button's own press (categories,
/// lifelines, confirm; only while a click could reach it), the double taps' moves of all money, and single
/// bundles laid or taken back while the bundles could be picked up.
/// </summary>
public sealed class GameKeys : Component
{
    public GameScene scene = null!;
    public Button fifty = null!;
    public Button change = null!;
    public Button time = null!;

    /// <summary>One ring per trapdoor, around its monitor: the trapdoor the keys bet on.</summary>
    public ScreenObject[] trapdoorRings = new ScreenObject[4];

    private InputMode mode = null!;

    /// <summary>The trapdoor ↑, ↓ and Shift+↑ act on.</summary>
    public int Selected { get; private set; }

    protected override void OnCreated() => mode = InputMode.Of(Runtime);

    protected override void OnFrame()
    {
        if (!Runtime.Paused)
        {
            var keys = Runtime.Keyboard;
            ChooseCategory(keys);
            if (CanBet) Bet(keys);
            PressIf(keys.WentDown(Keys.Q), fifty);
            PressIf(keys.WentDown(Keys.W), time);
            PressIf(keys.WentDown(Keys.E), change);
        }
        var show = CanBet && mode.KeyboardLastUsed && !Runtime.Paused;
        for (var i = 0; i < trapdoorRings.Length; i++) trapdoorRings[i].SetActive(show && i == Selected);
    }

    /// <summary>The clock runs and nothing covers the bundles: a drag or a double tap would work now.</summary>
    private bool CanBet => scene.isTimer && !scene.isChecked && !scene.canvasBlockade.ActiveSelf;

    private void ChooseCategory(Engine.Input.KeyboardInput keys)
    {
        var digit = KeyChord.Digit(keys, 2);
        if (digit >= 0) PressIf(true, digit == 0 ? scene.buttonPrimaryCategory : scene.buttonSecondaryCategory);
    }

    private void Bet(Engine.Input.KeyboardInput keys)
    {
        if (Selected >= scene.banksCount) Selected = scene.banksCount - 1;
        var digit = KeyChord.Digit(keys, scene.banksCount);
        if (digit >= 0) Selected = digit;
        if (keys.WentDown(Keys.Left)) Selected = Math.Max(0, Selected - 1);
        if (keys.WentDown(Keys.Right)) Selected = Math.Min(scene.banksCount - 1, Selected + 1);
        if (keys.WentDown(Keys.Up))
        {
            if (KeyChord.Shift(keys)) scene.MoveMoney(Selected);
            else scene.LayBundle(Selected);
        }
        if (keys.WentDown(Keys.Down)) scene.TakeBundle(Selected);
        if (keys.WentDown(Keys.Home)) scene.MoveMoneyToSpot();
        // Enter only: a bet is not confirmed by a stray Space.
        if (keys.WentDown(Keys.Enter) && !KeyChord.Alt(keys)) PressIf(true, scene.buttonCheck);
    }

    private void PressIf(bool pressed, Button button)
    {
        if (pressed && PointerReach.CanPress(Runtime, button)) button.Press();
    }
}
