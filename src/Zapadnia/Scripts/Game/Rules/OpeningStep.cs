namespace Zapadnia.Scripts.Game.Rules;

/// <summary>One opening of a trapdoor (or, with position -1, the tension sting) and its delay after the confirmation.</summary>
public readonly record struct OpeningStep(int Position, float Delay)
{
    public static OpeningStep Tension => new(-1, OpeningSchedule.TensionAt);

    public bool IsTension => Position < 0;
}
