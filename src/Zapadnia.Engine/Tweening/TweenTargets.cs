using Zapadnia.Engine.Core;

namespace Zapadnia.Engine.Tweening;

/// <summary>Reads and writes the properties that tweens animate.</summary>
internal static class TweenTargets
{
    public static float Read(ScreenObject target, TweenProperty property) => property switch
    {
        TweenProperty.Opacity => OpacityOf(target)?.Opacity ?? 1f,
        TweenProperty.LocalX => target.LocalX,
        TweenProperty.WorldX => target.WorldPosition.X,
        TweenProperty.WorldY => target.WorldPosition.Y,
        TweenProperty.ScaleX => target.LocalScale.X,
        TweenProperty.ScaleY => target.LocalScale.Y,
        _ => throw new ArgumentOutOfRangeException(nameof(property)),
    };

    public static void Write(ScreenObject target, TweenProperty property, float value)
    {
        switch (property)
        {
            case TweenProperty.Opacity:
                var element = OpacityOf(target);
                if (element is not null) element.Opacity = value;
                break;
            case TweenProperty.LocalX:
                target.LocalX = value;
                break;
            case TweenProperty.WorldX:
                target.WorldPosition = target.WorldPosition with { X = value };
                break;
            case TweenProperty.WorldY:
                target.WorldPosition = target.WorldPosition with { Y = value };
                break;
            case TweenProperty.ScaleX:
                target.LocalScale = target.LocalScale with { X = value };
                break;
            case TweenProperty.ScaleY:
                target.LocalScale = target.LocalScale with { Y = value };
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(property));
        }
    }

    /// <summary>A panel's opacity wins over the element's own, so fading a panel fades everything in it.</summary>
    private static IHasOpacity? OpacityOf(ScreenObject target)
    {
        IHasOpacity? first = null;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is Ui.Panel panel) return panel;
            if (first is null && component is IHasOpacity element) first = element;
        }
        return first;
    }
}
