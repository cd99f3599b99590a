using Zapadnia.Engine.Core;

namespace Zapadnia.Engine.Tweening;

/// <summary>One animation of one property: start time, duration and easing, evaluated against the clock.</summary>
public sealed class Tween
{
    internal Tween(ScreenObject target, TweenProperty property, float to, float duration, double startTime, Easing easing, Action? onComplete)
    {
        Target = target;
        Property = property;
        To = to;
        Duration = duration;
        StartTime = startTime;
        Easing = easing;
        OnComplete = onComplete;
    }

    public ScreenObject Target { get; }
    public TweenProperty Property { get; }
    public float To { get; }
    public float Duration { get; }
    public double StartTime { get; }
    public Easing Easing { get; }
    internal Action? OnComplete { get; }
    internal bool HasBegun { get; set; }
    internal float From { get; set; }

    /// <summary>True once the tween reached its end value, or was stopped.</summary>
    public bool IsFinished { get; internal set; }
}
