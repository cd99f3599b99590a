using Zapadnia.Engine.Core;
using Zapadnia.Engine.Platform;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Scripts.Desktop;

/// <summary>The pointer's look: a hand over what a click would press or pick up, a grab while a bundle is held.</summary>
public sealed class CursorLook : Component
{
    /// <summary>Touch areas whose name holds this are things a hand picks up (the money bundles).</summary>
    public string pickable = Game.GameScene.MoneyAreaWord;

    protected override void OnFrame()
    {
        var pointer = Runtime.Pointer;
        // A held bundle keeps the grab its pick-up set until the button comes up.
        if (Runtime.Cursor == CursorShape.Grab && pointer.IsDown) return;
        var world = Runtime.Camera.ScreenToWorld(pointer.Position);
        var hit = UiHitTest.TopAt(Runtime, world);
        var overButton = hit.Button is { Interactable: true };
        var overBundle = hit.Object is null && !Runtime.Paused &&
            Runtime.Physics.QueryPoint(world) is { } area && area.Name.Contains(pickable, StringComparison.Ordinal);
        Runtime.Cursor = overButton || overBundle ? CursorShape.Hand : CursorShape.Arrow;
    }
}
