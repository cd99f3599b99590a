namespace Zapadnia.Scripts.Game.Rules;

/// <summary>
/// When the wrong trapdoors open after a confirmation: all but the last together at 0.2 s, the last
/// one at 0.2 s or, in the slow mode, at 3.0 s; the easy mode's first four questions add the tension
/// sting at 1.5 s.
/// </summary>
public static class OpeningSchedule
{
    public const float First = 0.2f;
    public const float SlowPause = 3.0f;
    public const float TensionAt = 1.5f;

    /// <summary>The delay before the result is read: 6.2 s in the slow mode, else 3.2 s.</summary>
    public static float ResultDelay(bool slow) => slow ? 6.2f : 3.2f;

    /// <summary>The pause before the last opening.</summary>
    public static float LastDelay(bool slow) => slow ? SlowPause : First;

    /// <summary>Steps in the order they are started; a position of -1 is the tension sting.</summary>
    public static List<OpeningStep> For(bool easy, int level, bool slow, IReadOnlyList<int> emptyBanks)
    {
        var last = LastDelay(slow);
        if (!easy)
            return [new(emptyBanks[0], First), new(emptyBanks[1], First), new(emptyBanks[2], last)];
        if (level <= 4)
            return [new(emptyBanks[0], First), new(emptyBanks[1], First), OpeningStep.Tension, new(emptyBanks[2], last)];
        if (level <= 7)
            return [new(emptyBanks[0], First), new(emptyBanks[1], last)];
        return [new(emptyBanks[0], last)];
    }
}
