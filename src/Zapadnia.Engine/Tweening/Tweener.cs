using Zapadnia.Engine.Core;
using Zapadnia.Engine.Timing;

namespace Zapadnia.Engine.Tweening;

/// <summary>
/// Runs tweens: fades, moves and scales over a duration after a delay. The start value is read
/// when the tween begins (after its delay); a duration of 0 takes effect at once.
/// </summary>
public sealed class Tweener
{
    private readonly GameClock clock;
    private readonly List<Tween> running = [];
    private readonly List<Tween> buffer = [];

    internal Tweener(GameClock clock) => this.clock = clock;

    public int Count => running.Count;

    public Tween Run(ScreenObject target, TweenProperty property, float to, float duration, float delay = 0f,
        Easing easing = Easing.Linear, Action? onComplete = null)
    {
        var tween = new Tween(target, property, to, Math.Max(0f, duration), clock.Time + Math.Max(0f, delay), easing, onComplete);
        running.Add(tween);
        if (delay <= 0f) Evaluate(tween);
        return tween;
    }

    public Tween Fade(ScreenObject target, float to, float duration, float delay = 0f, Easing easing = Easing.Linear, Action? onComplete = null) =>
        Run(target, TweenProperty.Opacity, to, duration, delay, easing, onComplete);

    public Tween MoveLocalX(ScreenObject target, float to, float duration, float delay = 0f, Easing easing = Easing.Linear, Action? onComplete = null) =>
        Run(target, TweenProperty.LocalX, to, duration, delay, easing, onComplete);

    public Tween MoveX(ScreenObject target, float to, float duration, float delay = 0f, Easing easing = Easing.Linear, Action? onComplete = null) =>
        Run(target, TweenProperty.WorldX, to, duration, delay, easing, onComplete);

    public Tween MoveY(ScreenObject target, float to, float duration, float delay = 0f, Easing easing = Easing.Linear, Action? onComplete = null) =>
        Run(target, TweenProperty.WorldY, to, duration, delay, easing, onComplete);

    public Tween ScaleX(ScreenObject target, float to, float duration, float delay = 0f, Easing easing = Easing.Linear, Action? onComplete = null) =>
        Run(target, TweenProperty.ScaleX, to, duration, delay, easing, onComplete);

    public Tween ScaleY(ScreenObject target, float to, float duration, float delay = 0f, Easing easing = Easing.Linear, Action? onComplete = null) =>
        Run(target, TweenProperty.ScaleY, to, duration, delay, easing, onComplete);

    /// <summary>Stops every tween of the object where it stands; their completion actions do not run.</summary>
    public void StopAll(ScreenObject target)
    {
        foreach (var tween in running)
            if (tween.Target == target) tween.IsFinished = true;
    }

    public bool IsTweening(ScreenObject target)
    {
        foreach (var tween in running)
            if (tween.Target == target && !tween.IsFinished) return true;
        return false;
    }

    internal void Update()
    {
        buffer.Clear();
        buffer.AddRange(running);
        foreach (var tween in buffer) Evaluate(tween);
        running.RemoveAll(t => t.IsFinished);
        buffer.Clear();
    }

    private void Evaluate(Tween tween)
    {
        if (tween.IsFinished) return;
        if (tween.Target.IsDestroyed)
        {
            tween.IsFinished = true;
            return;
        }
        var elapsed = clock.Time - tween.StartTime;
        if (elapsed + GameClock.Tolerance < 0) return;
        if (!tween.HasBegun)
        {
            tween.HasBegun = true;
            tween.From = TweenTargets.Read(tween.Target, tween.Property);
        }
        var progress = tween.Duration <= 0f ? 1f : (float)Math.Clamp((elapsed + GameClock.Tolerance) / tween.Duration, 0, 1);
        if (progress >= 1f)
        {
            TweenTargets.Write(tween.Target, tween.Property, tween.To);
            tween.IsFinished = true;
            tween.OnComplete?.Invoke();
            return;
        }
        var eased = EasingCurves.Apply(tween.Easing, progress);
        TweenTargets.Write(tween.Target, tween.Property, tween.From + (tween.To - tween.From) * eased);
    }
}
