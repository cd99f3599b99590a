namespace Zapadnia.Engine.Timing;

/// <summary>
/// The game's only clock. The host advances it once at the start of every frame;
/// everything that needs time reads it from here.
/// </summary>
public sealed class GameClock
{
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
