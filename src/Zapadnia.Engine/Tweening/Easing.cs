namespace Zapadnia.Engine.Tweening;

/// <summary>Easing curves: progress 0..1 in, eased progress out.</summary>
public enum Easing
{
    /// <summary>Even speed from start to end.</summary>
    Linear,

    /// <summary>Decelerates along a quarter sine wave.</summary>
    EaseOutSine,

    /// <summary>Accelerates and decelerates along half a sine wave.</summary>
    EaseInOutSine,
}
