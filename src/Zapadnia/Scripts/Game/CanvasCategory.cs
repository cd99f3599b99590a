using Zapadnia.Engine.Core;
using Zapadnia.Engine.Tweening;

namespace Zapadnia.Scripts.Game;

/// <summary>The category choice's entry: the round banner grows away, the host appears, then the two categories.</summary>
public sealed class CanvasCategory : Component
{
    public ScreenObject level = null!;
    public ScreenObject man = null!;
    public ScreenObject primary = null!;
    public ScreenObject secondary = null!;

    protected override void OnShown()
    {
        var tweens = Runtime.Tweens;
        foreach (var element in new[] { level, primary, secondary, man })
        {
            tweens.StopAll(element);
            tweens.Fade(element, 0f, 0f);
        }
        level.LocalScale = System.Numerics.Vector2.One;
        man.LocalScale = new System.Numerics.Vector2(0.7f);

        tweens.Fade(level, 1f, 0.2f);
        tweens.Fade(level, 0f, 0.5f, 1.0f, Easing.EaseOutSine);
        tweens.ScaleX(level, 2f, 0.5f, 1.0f, Easing.EaseOutSine);
        tweens.ScaleY(level, 2f, 0.5f, 1.0f, Easing.EaseOutSine);
        tweens.Fade(man, 1f, 0.5f, 1.2f);
        tweens.ScaleX(man, 1f, 0.5f, 1.2f, Easing.EaseOutSine);
        tweens.ScaleY(man, 1f, 0.5f, 1.2f, Easing.EaseOutSine);
        tweens.Fade(primary, 1f, 0.5f, 1.5f);
        tweens.Fade(secondary, 1f, 0.5f, 1.7f);
    }
}
