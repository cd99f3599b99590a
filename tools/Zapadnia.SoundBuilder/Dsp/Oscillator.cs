namespace Zapadnia.SoundBuilder.Dsp;

/// <summary>One oscillator; saw and square are band-limited (polyBLEP) so high notes stay clean instead of whistling.</summary>
public sealed class Oscillator
{
    private readonly Waveform wave;
    private readonly double width;
    private readonly NoiseSource noise;
    private double phase;
    private double pink0, pink1, pink2, pink3, pink4, pink5, pink6;
    private double brown;

    public Oscillator(Waveform wave, double width, uint seed, double startPhase = 0)
    {
        this.wave = wave;
        this.width = width;
        noise = new NoiseSource(seed);
        phase = startPhase - Math.Floor(startPhase);
    }

    /// <summary>The next sample at the given frequency (in cycles per sample).</summary>
    public double Next(double step)
    {
        var value = wave switch
        {
            Waveform.Sine => Math.Sin(2 * Math.PI * phase),
            Waveform.Saw => 2 * phase - 1 - PolyBlep(phase, step),
            Waveform.Square => Square(step),
            Waveform.Triangle => 1 - 4 * Math.Abs(phase - 0.5),
            Waveform.Noise => noise.Next(),
            Waveform.Pink => Pink(noise.Next()),
            Waveform.Brown => Brown(noise.Next()),
            _ => 0,
        };
        phase += step;
        phase -= Math.Floor(phase);
        return value;
    }

    private double Square(double step)
    {
        var value = phase < width ? 1.0 : -1.0;
        value += PolyBlep(phase, step);
        var shifted = phase + 1 - width;
        value -= PolyBlep(shifted - Math.Floor(shifted), step);
        return value;
    }

    // Smooths the jump of a saw or square over the sample on either side of it.
    private static double PolyBlep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }

    // Paul Kellet's filter: white noise tilted to -3 dB per octave.
    private double Pink(double white)
    {
        pink0 = 0.99886 * pink0 + white * 0.0555179;
        pink1 = 0.99332 * pink1 + white * 0.0750759;
        pink2 = 0.96900 * pink2 + white * 0.1538520;
        pink3 = 0.86650 * pink3 + white * 0.3104856;
        pink4 = 0.55000 * pink4 + white * 0.5329522;
        pink5 = -0.7616 * pink5 - white * 0.0168980;
        var value = pink0 + pink1 + pink2 + pink3 + pink4 + pink5 + pink6 + white * 0.5362;
        pink6 = white * 0.115926;
        return value * 0.11;
    }

    // Leaky integral of white noise: -6 dB per octave, the rumble of a room.
    private double Brown(double white)
    {
        brown = 0.996 * brown + white * 0.06;
        return brown * 1.6;
    }
}
