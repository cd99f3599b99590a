using System.Numerics;
using Zapadnia.Engine.Core;

namespace Zapadnia.Engine.Ui;

/// <summary>Finds the button drawn on top at a world point: later canvases and later siblings are on top.</summary>
public static class UiHitTest
{
    public static Button? TopButtonAt(IReadOnlyList<ScreenObject> roots, Vector2 world)
    {
        Button? top = null;
        var topOrder = int.MinValue;
        // Index loops: this runs every frame for the hover look, and enumerating an interface allocates.
        for (var i = 0; i < roots.Count; i++)
        {
            var root = roots[i];
            if (!root.ActiveInHierarchy) continue;
            var canvas = root.Get<Canvas>();
            if (canvas is null || canvas.Order < topOrder) continue;
            var found = LastButtonAt(root, world, 1f);
            if (found is not null)
            {
                top = found;
                topOrder = canvas.Order;
            }
        }
        return top;
    }

    private static Button? LastButtonAt(ScreenObject node, Vector2 world, float opacity)
    {
        if (!node.ActiveSelf) return null;
        var panel = node.Get<Panel>();
        if (panel is not null) opacity *= panel.Opacity;
        // Fully faded-out panels are not there for the player's pointer.
        if (opacity <= 0.001f) return null;
        Button? found = null;
        var button = node.Get<Button>();
        if (button is { Enabled: true } && Contains(node, world)) found = button;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            found = LastButtonAt(children[i], world, opacity) ?? found;
        return found;
    }

    private static bool Contains(ScreenObject element, Vector2 world)
    {
        var (min, max) = element.WorldRect;
        return world.X >= min.X && world.X <= max.X && world.Y >= min.Y && world.Y <= max.Y;
    }
}
