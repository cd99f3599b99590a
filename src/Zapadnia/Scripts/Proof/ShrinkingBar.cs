using Zapadnia.Engine.Core;

namespace Zapadnia.Scripts.Proof;

/// <summary>Shrinks its bar from full width to nothing over a few seconds, the way the round's time bar runs out.</summary>
public sealed class ShrinkingBar : Component
{
    public float fullWidth = 1600f;
    public float seconds = 3f;

    private double startedAt;

    protected override void OnStarted() => startedAt = Runtime.Clock.Time;

    protected override void OnFrame()
    {
        var left = 1f - (float)(Runtime.Clock.Time - startedAt) / seconds;
        Object.Size = Object.Size with { X = fullWidth * Math.Clamp(left, 0f, 1f) };
    }
}
