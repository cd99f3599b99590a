namespace Zapadnia.SoundBuilder.Dsp;

/// <summary>A two-pole filter after the audio EQ cookbook; the cutoff may move from sample to sample.</summary>
public sealed class Biquad
{
    private readonly FilterKind kind;
    private readonly double sampleRate;
    private readonly double q;
    private double b0, b1, b2, a1, a2;
    private double x1, x2, y1, y2;
    private double tunedTo = double.NaN;

    public Biquad(FilterKind kind, double cutoff, double q, double sampleRate)
    {
        this.kind = kind;
        this.q = q;
        this.sampleRate = sampleRate;
        Tune(cutoff);
    }

    public double Process(double x, double cutoff)
    {
        // Retuning costs a sine and a cosine; a change under a tenth of a percent cannot be heard.
        if (Math.Abs(cutoff - tunedTo) > tunedTo * 0.001) Tune(cutoff);
        return Process(x);
    }

    public double Process(double x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return y;
    }

    private void Tune(double cutoff)
    {
        tunedTo = cutoff;
        var f = Math.Clamp(cutoff, 10, sampleRate * 0.45);
        var w = 2 * Math.PI * f / sampleRate;
        var cos = Math.Cos(w);
        var alpha = Math.Sin(w) / (2 * q);
        var a0 = 1 + alpha;
        (double n0, double n1, double n2) = kind switch
        {
            FilterKind.Lowpass => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2),
            FilterKind.Highpass => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2),
            _ => (alpha, 0.0, -alpha),
        };
        b0 = n0 / a0;
        b1 = n1 / a0;
        b2 = n2 / a0;
        a1 = -2 * cos / a0;
        a2 = (1 - alpha) / a0;
    }
}
