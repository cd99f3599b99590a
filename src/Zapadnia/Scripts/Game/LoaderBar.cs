using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Rendering;
using Zapadnia.Engine.Timing;

namespace Zapadnia.Scripts.Game;

/// <summary>A loading bar that grows from a square to its full width.</summary>
public sealed class LoaderBar : Component
{
    public static readonly Vector2 StartSize = new(0.28f, 0.28f);
    public static readonly Vector2 FullSize = new(3.36f, 0.28f);

    public Sprite bar = null!;

    private Sequence? growth;

    protected override void OnCreated() => AnimateLoader(1f);

    /// <summary>Restarts the growth from a square, lasting <paramref name="time"/> seconds.</summary>
    public void AnimateLoader(float time)
    {
        growth?.Stop();
        bar.Size = StartSize;
        growth = StartSequence(Lerp(FullSize, time));
    }

    /// <summary>Grows the bar from its current size to <paramref name="targetScale"/> over the game time of the frames.</summary>
    public IEnumerator<Wait?> Lerp(Vector2 targetScale, float duration)
    {
        var elapsed = 0f;
        var start = bar.Size;
        while (elapsed < duration)
        {
            bar.Size = start + (targetScale - start) * Math.Clamp(elapsed / duration, 0f, 1f);
            elapsed += Runtime.Clock.DeltaTime;
            yield return Wait.NextFrame;
        }
        bar.Size = targetScale;
    }
}
