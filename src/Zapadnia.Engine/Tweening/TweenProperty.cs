namespace Zapadnia.Engine.Tweening;

/// <summary>What a tween animates.</summary>
public enum TweenProperty
{
    /// <summary>Opacity of the object's panel, image, sprite or text (the first found, in that order).</summary>
    Opacity,
    LocalX,
    WorldX,
    WorldY,
    ScaleX,
    ScaleY,
}
