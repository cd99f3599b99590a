namespace Zapadnia.Engine.Timing;

/// <summary>
/// The game's only clock. The host advances it once at the start of every frame;
/// everything that needs time reads it from here.
/// </summary>
public sealed class GameClock
{
    /// <summary>
    /// Game time is summed from float frame lengths; a wait or tween that ends "on" a frame boundary is
    /// taken as reached within this many seconds, so it does not slip a frame.
    /// </summary>
    internal const double Tolerance = 1e-5;

    /// <summary>Seconds since the application started, as of the start of the current frame.</summary>
    public double Time { get; private set; }

    /// <summary>Duration of the last frame in seconds.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Frames begun so far.</summary>
    public long Frame { get; private set; }

    /// <summary>Frames per second the host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal void Advance(float seconds)
    {
        if (seconds < 0) throw new ArgumentOutOfRangeException(nameof(seconds), "Time runs forward only.");
        DeltaTime = seconds;
        Time += seconds;
        Frame++;
    }
}
