namespace Zapadnia.Engine.Tweening;

/// <summary>Easing curves: progress 0..1 in, eased progress out.</summary>
public enum Easing
{
    Linear,

    /// <summary>Decelerates along a quarter sine wave.</summary>
    EaseOutSine,

    /// <summary>Accelerates and decelerates along half a sine wave.</summary>
    EaseInOutSine,
}

public static class EasingCurves
{
    public static float Apply(Easing easing, float t) => easing switch
    {
        Easing.EaseOutSine => MathF.Sin(t * MathF.PI / 2f),
        Easing.EaseInOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
        _ => t,
    };
}
