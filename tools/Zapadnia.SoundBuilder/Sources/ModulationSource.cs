namespace Zapadnia.SoundBuilder.Sources;

/// <summary>A slow wave on pitch (depth in cents) or level (depth as a share), faded in after a delay.</summary>
public sealed record ModulationSource(double Rate, double Depth, double Delay)
{
    /// <summary>The wave at a time from the note's start, between -Depth and +Depth.</summary>
    public double At(double time)
    {
        if (time < Delay) return 0;
        // A quarter second of run-in, as a singer or a player lets vibrato grow.
        var grow = Math.Min((time - Delay) / 0.25, 1);
        return Depth * grow * Math.Sin(2 * Math.PI * Rate * (time - Delay));
    }
}
