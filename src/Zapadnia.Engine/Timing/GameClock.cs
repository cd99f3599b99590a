namespace Zapadnia.Engine.Timing;

/// <summary>
/// The game's only clock. The host advances it once at the start of every frame; everything that needs time
/// reads it from here. While the runtime is paused, game time and frame duration stand still; the unscaled
/// values go on, for what must move during a pause (the pause panel itself).
/// </summary>
public sealed class GameClock
{
    /// <summary>
    /// Game time is summed from float frame lengths; a wait or tween that ends "on" a frame boundary is
    /// taken as reached within this many seconds, so it does not slip a frame.
    /// </summary>
    internal const double Tolerance = 1e-5;

    /// <summary>Seconds of game time since the application started, as of the start of the current frame; stands still while paused.</summary>
    public double Time { get; private set; }

    /// <summary>Game time the last frame lasted, in seconds; 0 while paused.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds since the application started, pauses included.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Real duration of the last frame in seconds, also while paused.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>True while game time stands still.</summary>
    public bool IsPaused { get; internal set; }

    /// <summary>Frames begun so far, paused ones included.</summary>
    public long Frame { get; private set; }

    /// <summary>Frames per second the host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal void Advance(float seconds)
    {
        if (seconds < 0) throw new ArgumentOutOfRangeException(nameof(seconds), "Time runs forward only.");
        UnscaledDeltaTime = seconds;
        UnscaledTime += seconds;
        DeltaTime = IsPaused ? 0f : seconds;
        Time += DeltaTime;
        Frame++;
    }
}
