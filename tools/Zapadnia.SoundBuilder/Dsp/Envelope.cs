namespace Zapadnia.SoundBuilder.Dsp;

/// <summary>
/// Attack, decay, sustain, release: a straight rise, then exponential falls (as a struck or blown
/// note dies away) to the sustain level and, after the gate, to silence.
/// </summary>
public sealed record Envelope(double Attack, double Decay, double Sustain, double Release)
{
    public static readonly Envelope Gate = new(0.002, 0, 1, 0.01);

    // e^-6.9 is -60 dB: the release has reached silence when its time is up.
    private const double ReleaseFall = 6.9;
    private const double DecayFall = 5;

    /// <summary>The level at a time after the note starts, for a note held for the gate time.</summary>
    public double Level(double time, double gate)
    {
        if (time < 0) return 0;
        if (time < gate) return Held(time);
        var after = time - gate;
        if (after >= Release) return 0;
        return Held(gate) * Math.Exp(-ReleaseFall * after / Release);
    }

    private double Held(double time)
    {
        if (time < Attack) return time / Attack;
        if (Decay <= 0) return Sustain;
        return Sustain + (1 - Sustain) * Math.Exp(-DecayFall * (time - Attack) / Decay);
    }
}
