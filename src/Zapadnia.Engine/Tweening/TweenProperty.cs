namespace Zapadnia.Engine.Tweening;

/// <summary>What a tween animates.</summary>
public enum TweenProperty
{
    /// <summary>Opacity of a named element, or of an object by the rule of <see cref="Tweener.Fade(Core.ScreenObject, float, float, float, Easing, Action?)"/>.</summary>
    Opacity,

    /// <summary>Local x position (layout units under a canvas).</summary>
    LocalX,

    /// <summary>World x position.</summary>
    WorldX,

    /// <summary>World y position.</summary>
    WorldY,

    /// <summary>Local x scale.</summary>
    ScaleX,

    /// <summary>Local y scale.</summary>
    ScaleY,
}
