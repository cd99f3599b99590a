namespace Zapadnia.Engine.Timing;

/// <summary>What a timed sequence waits for before its next step. A null wait means one frame.</summary>
public sealed class Wait
{
    private Wait(float seconds) => Seconds = seconds;

    /// <summary>Seconds of game time to wait.</summary>
    public float Seconds { get; }

    /// <summary>Wait the given number of seconds of game time.</summary>
    public static Wait ForSeconds(float seconds) => new(seconds);

    /// <summary>Wait until the next frame.</summary>
    public static Wait? NextFrame => null;
}
