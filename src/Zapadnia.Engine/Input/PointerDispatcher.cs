using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Physics;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Engine.Input;

/// <summary>
/// Turns pointer edges into calls. What is drawn on top under the pointer takes the press: a button (its
/// listeners run on release over it), a cover (nothing happens), or a touch area (press now, release later).
/// </summary>
internal sealed class PointerDispatcher
{
    private readonly Runtime runtime;
    private Button? heldButton;
    private Button? hoveredButton;
    private TouchArea? pressedArea;

    public PointerDispatcher(Runtime runtime) => this.runtime = runtime;

    public void Dispatch(PointerInput pointer)
    {
        var world = runtime.Camera.ScreenToWorld(pointer.Position);
        var hit = UiHitTest.TopAt(runtime, world);
        // A touch area drawn above the button or cover wins; the point query runs only when it could matter.
        TouchArea? area = null;
        if (pointer.WentDown || hit.Button is not null)
        {
            area = runtime.Physics.QueryPoint(world);
            if (area is not null && hit.Object is not null && !runtime.DrawOrder.IsAbove(area.Object, hit.Object)) area = null;
        }
        var top = area is null ? hit.Button : null;
        SetHover(top);
        if (pointer.WentDown)
        {
            if (top is { Interactable: true })
            {
                heldButton = top;
                top.IsHeld = true;
            }
            else if ((hit.Object is null || area is not null) && !runtime.Paused)
            {
                PressArea(area);
            }
        }
        if (pointer.WentUp) Release(top);
    }

    private void PressArea(TouchArea? area)
    {
        pressedArea = area;
        if (area is null) return;
        ForEachLive(area.Object, static c => c.OnPointerPressed());
    }

    private void Release(Button? top)
    {
        if (heldButton is not null)
        {
            var button = heldButton;
            heldButton = null;
            button.IsHeld = false;
            if (button == top && !button.IsDestroyed) button.Press();
        }
        if (pressedArea is not null)
        {
            var area = pressedArea;
            pressedArea = null;
            if (!area.IsDestroyed) ForEachLive(area.Object, static c => c.OnPointerReleased());
        }
    }

    private void SetHover(Button? top)
    {
        if (hoveredButton == top) return;
        if (hoveredButton is not null) hoveredButton.IsHovered = false;
        hoveredButton = top;
        if (top is not null) top.IsHovered = true;
    }

    private static void ForEachLive(ScreenObject owner, Action<Component> call)
    {
        foreach (var component in owner.Components.ToArray())
            if (component.IsActive && component.Started) call(component);
    }
}
