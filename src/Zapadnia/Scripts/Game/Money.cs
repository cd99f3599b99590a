using System.Numerics;
using Zapadnia.Engine.Core;

namespace Zapadnia.Scripts.Game;

/// <summary>A money bundle: picked up by a press, it follows the pointer until released, then falls where it is.</summary>
public sealed class Money : Component
{
    /// <summary>While this layer is on, bundles cannot be picked up.</summary>
    public ScreenObject blockade = null!;

    public bool dragging;
    public Vector3 offset;

    /// <summary>Told when a bundle is picked up or put down (sounds, cursor); may be null.</summary>
    public Action<bool>? onHeld;

    protected override void OnPointerPressed()
    {
        if (blockade.ActiveSelf) return;
        var p = PointerWorld();
        var position = Object.WorldPosition;
        offset = new Vector3(position.X - p.X, position.Y - p.Y, 0f);
        dragging = true;
        GameScene.Instance?.HideMoneyCloud();
        onHeld?.Invoke(true);
    }

    protected override void OnFrame()
    {
        if (!dragging || Runtime.Paused) return;
        var p = PointerWorld();
        Object.WorldPosition = new Vector2(p.X + offset.X, p.Y + offset.Y);
    }

    protected override void OnPointerReleased()
    {
        if (!dragging) return;
        dragging = false;
        onHeld?.Invoke(false);
    }

    protected override void OnHidden()
    {
        // A bundle taken out of play mid-drag must not snap back to the pointer when it returns.
        if (dragging) onHeld?.Invoke(false);
        dragging = false;
    }

    private Vector2 PointerWorld() => Runtime.Camera.ScreenToWorld(Runtime.Pointer.Position);
}
