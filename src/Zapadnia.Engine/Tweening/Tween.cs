using Zapadnia.Engine.Core;

namespace Zapadnia.Engine.Tweening;

/// <summary>One animation of one property: start time, duration and easing, evaluated against the clock.</summary>
public sealed class Tween
{
    internal Tween(ScreenObject target, IHasOpacity? faded, TweenProperty property, float to, float duration, double startTime, Easing easing, Action? onComplete)
    {
        Target = target;
        Faded = faded;
        Property = property;
        To = to;
        Duration = duration;
        StartTime = startTime;
        Easing = easing;
        OnComplete = onComplete;
    }

    /// <summary>The object animated (for a fade, the object of the faded element).</summary>
    public ScreenObject Target { get; }

    /// <summary>For a fade, the element whose opacity it animates; null for moves and scales.</summary>
    public IHasOpacity? Faded { get; }

    /// <summary>What the tween animates.</summary>
    public TweenProperty Property { get; }

    /// <summary>The end value.</summary>
    public float To { get; }

    /// <summary>Seconds from start to end.</summary>
    public float Duration { get; }

    /// <summary>Game time at which it begins (after its delay).</summary>
    public double StartTime { get; }

    /// <summary>The curve from start to end value.</summary>
    public Easing Easing { get; }
    internal Action? OnComplete { get; }
    internal bool HasBegun { get; set; }
    internal float From { get; set; }

    /// <summary>True once the tween reached its end value, or was stopped.</summary>
    public bool IsFinished { get; internal set; }
}
