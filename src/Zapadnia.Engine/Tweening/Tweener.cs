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

    /// <summary>Tweens running or waiting for their delay.</summary>
    public int Count => running.Count;

    /// <summary>
    /// Animates one property of the object from its value when the tween begins (after <paramref name="delay"/>)
    /// to <paramref name="to"/>; <paramref name="onComplete"/> runs when it arrives. Opacity follows the rule of
    /// <see cref="Fade(ScreenObject, float, float, float, Easing, Action?)"/>.
    /// </summary>
    public Tween Run(ScreenObject target, TweenProperty property, float to, float duration, float delay = 0f,
        Easing easing = Easing.Linear, Action? onComplete = null) =>
        Start(target, property == TweenProperty.Opacity ? TweenTargets.OpacityOf(target) : null, property, to, duration, delay, easing, onComplete);

    /// <summary>Fades the named element: a panel, image, text or sprite.</summary>
    public Tween Fade(IHasOpacity target, float to, float duration, float delay = 0f, Easing easing = Easing.Linear, Action? onComplete = null) =>
        Start(target.Object, target, TweenProperty.Opacity, to, duration, delay, easing, onComplete);

    /// <summary>
    /// Fades an object: its <see cref="Ui.Panel"/> if it has one (which fades everything in it), otherwise its only
    /// fadeable element. Throws when the object has none, or several and no panel: name the element then.
    /// </summary>
    public Tween Fade(ScreenObject target, float to, float duration, float delay = 0f, Easing easing = Easing.Linear, Action? onComplete = null) =>
        Run(target, TweenProperty.Opacity, to, duration, delay, easing, onComplete);

    private Tween Start(ScreenObject target, IHasOpacity? faded, TweenProperty property, float to, float duration, float delay,
        Easing easing, Action? onComplete)
    {
        var tween = new Tween(target, faded, property, to, Math.Max(0f, duration), clock.Time + Math.Max(0f, delay), easing, onComplete);
        running.Add(tween);
        if (delay <= 0f) Evaluate(tween);
        return tween;
    }

    /// <summary>Moves the object's local x (layout units under a canvas).</summary>
    public Tween MoveLocalX(ScreenObject target, float to, float duration, float delay = 0f, Easing easing = Easing.Linear, Action? onComplete = null) =>
        Run(target, TweenProperty.LocalX, to, duration, delay, easing, onComplete);

    /// <summary>Moves the object's world x.</summary>
    public Tween MoveX(ScreenObject target, float to, float duration, float delay = 0f, Easing easing = Easing.Linear, Action? onComplete = null) =>
        Run(target, TweenProperty.WorldX, to, duration, delay, easing, onComplete);

    /// <summary>Moves the object's world y.</summary>
    public Tween MoveY(ScreenObject target, float to, float duration, float delay = 0f, Easing easing = Easing.Linear, Action? onComplete = null) =>
        Run(target, TweenProperty.WorldY, to, duration, delay, easing, onComplete);

    /// <summary>Scales the object's local x.</summary>
    public Tween ScaleX(ScreenObject target, float to, float duration, float delay = 0f, Easing easing = Easing.Linear, Action? onComplete = null) =>
        Run(target, TweenProperty.ScaleX, to, duration, delay, easing, onComplete);

    /// <summary>Scales the object's local y.</summary>
    public Tween ScaleY(ScreenObject target, float to, float duration, float delay = 0f, Easing easing = Easing.Linear, Action? onComplete = null) =>
        Run(target, TweenProperty.ScaleY, to, duration, delay, easing, onComplete);

    /// <summary>Stops every tween of the object, fades of its elements included, where it stands; their completion actions do not run.</summary>
    public void StopAll(ScreenObject target)
    {
        foreach (var tween in running)
            if (tween.Target == target) tween.IsFinished = true;
    }

    /// <summary>True while a tween of the object (or a fade of one of its elements) runs or waits.</summary>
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
            tween.From = TweenTargets.Read(tween);
        }
        var progress = tween.Duration <= 0f ? 1f : (float)Math.Clamp((elapsed + GameClock.Tolerance) / tween.Duration, 0, 1);
        if (progress >= 1f)
        {
            TweenTargets.Write(tween, tween.To);
            tween.IsFinished = true;
            tween.OnComplete?.Invoke();
            return;
        }
        var eased = EasingCurves.Apply(tween.Easing, progress);
        TweenTargets.Write(tween, tween.From + (tween.To - tween.From) * eased);
    }
}
