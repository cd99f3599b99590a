using System.Numerics;
using Zapadnia.Engine.Core;

namespace Zapadnia.Engine.Ui;

/// <summary>
/// Finds what the pointer meets first at a world point, going down the draw order from the top: a button
/// (interactable or not) or a cover that blocks the pointer. Switched-off and faded-out elements are not there.
/// </summary>
public static class UiHitTest
{
    private const float FadedOut = 0.001f;

    /// <summary>The topmost button under the point, or null when there is none or a cover lies over it.</summary>
    public static Button? TopButtonAt(Runtime runtime, Vector2 world) => TopAt(runtime, world).Button;

    /// <summary>The topmost element under the point that takes the pointer: a button or a cover.</summary>
    public static UiHit TopAt(Runtime runtime, Vector2 world)
    {
        var objects = runtime.DrawOrder.Objects;
        // Index loop: this runs every frame for the hover look, and enumerating an interface allocates.
        for (var i = objects.Count - 1; i >= 0; i--)
        {
            var node = objects[i];
            var button = node.Get<Button>();
            var takesPointer = button is { Enabled: true };
            if (!takesPointer && !node.BlocksPointer) continue;
            if (!Contains(node, world) || node.OpacityInHierarchy <= FadedOut) continue;
            return new UiHit(node, takesPointer ? button : null);
        }
        return default;
    }

    private static bool Contains(ScreenObject element, Vector2 world)
    {
        var (min, max) = element.WorldRect;
        return world.X >= min.X && world.X <= max.X && world.Y >= min.Y && world.Y <= max.Y;
    }
}
