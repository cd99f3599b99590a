namespace Zapadnia.Engine.Tweening;

/// <summary>The curves behind <see cref="Easing"/>.</summary>
public static class EasingCurves
{
    /// <summary>The eased progress for a progress <paramref name="t"/> in 0..1.</summary>
    public static float Apply(Easing easing, float t) => easing switch
    {
        Easing.EaseOutSine => MathF.Sin(t * MathF.PI / 2f),
        Easing.EaseInOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
        _ => t,
    };
}
