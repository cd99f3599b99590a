using Zapadnia.Engine.Core;

namespace Zapadnia.Engine.Tweening;

/// <summary>Reads and writes the properties that tweens animate.</summary>
internal static class TweenTargets
{
    public static float Read(Tween tween) => Read(tween.Target, tween.Faded, tween.Property);

    public static void Write(Tween tween, float value) => Write(tween.Target, tween.Faded, tween.Property, value);

    private static float Read(ScreenObject target, IHasOpacity? faded, TweenProperty property) => property switch
    {
        TweenProperty.Opacity => faded!.Opacity,
        TweenProperty.LocalX => target.LocalX,
        TweenProperty.WorldX => target.WorldPosition.X,
        TweenProperty.WorldY => target.WorldPosition.Y,
        TweenProperty.ScaleX => target.LocalScale.X,
        TweenProperty.ScaleY => target.LocalScale.Y,
        _ => throw new ArgumentOutOfRangeException(nameof(property)),
    };

    private static void Write(ScreenObject target, IHasOpacity? faded, TweenProperty property, float value)
    {
        switch (property)
        {
            case TweenProperty.Opacity:
                faded!.Opacity = value;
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

    /// <summary>
    /// What fading an object fades: its panel if it has one (a panel fades everything in it), otherwise its only
    /// fadeable element; an object with none, or with several and no panel, is refused rather than guessed at.
    /// </summary>
    public static IHasOpacity OpacityOf(ScreenObject target)
    {
        if (target.Get<Ui.Panel>() is { } panel) return panel;
        IHasOpacity? only = null;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IHasOpacity element) continue;
            if (only is not null)
                throw new InvalidOperationException($"'{target.Name}' has several fadeable elements and no panel: fade the one you mean.");
            only = element;
        }
        return only ?? throw new InvalidOperationException($"'{target.Name}' has nothing to fade.");
    }
}
