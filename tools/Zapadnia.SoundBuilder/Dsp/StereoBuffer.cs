namespace Zapadnia.SoundBuilder.Dsp;

/// <summary>Two channels of samples at the builder's rate, mixed into and processed in place.</summary>
public sealed class StereoBuffer
{
    public const int SampleRate = 44100;

    public StereoBuffer(int length)
    {
        Left = new double[length];
        Right = new double[length];
    }

    public double[] Left { get; }
    public double[] Right { get; }
    public int Length => Left.Length;

    public static int SamplesOf(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Adds a mono signal from a start sample, placed between the speakers at equal power.</summary>
    public void Add(double[] mono, int start, double gain, double pan)
    {
        var angle = (Math.Clamp(pan, -1, 1) + 1) * Math.PI / 4;
        var left = gain * Math.Cos(angle) * Math.Sqrt(2);
        var right = gain * Math.Sin(angle) * Math.Sqrt(2);
        for (var i = 0; i < mono.Length; i++)
        {
            var at = start + i;
            if (at < 0) continue;
            if (at >= Length) break;
            Left[at] += mono[i] * left;
            Right[at] += mono[i] * right;
        }
    }

    public void Add(StereoBuffer other)
    {
        for (var i = 0; i < Math.Min(Length, other.Length); i++)
        {
            Left[i] += other.Left[i];
            Right[i] += other.Right[i];
        }
    }

    /// <summary>Both channels become their mean: what a mono file will hold.</summary>
    public void MixToMono()
    {
        for (var i = 0; i < Length; i++) Left[i] = Right[i] = (Left[i] + Right[i]) * 0.5;
    }

    public double Peak()
    {
        var peak = 0.0;
        for (var i = 0; i < Length; i++) peak = Math.Max(peak, Math.Max(Math.Abs(Left[i]), Math.Abs(Right[i])));
        return peak;
    }

    public void Scale(double gain)
    {
        for (var i = 0; i < Length; i++)
        {
            Left[i] *= gain;
            Right[i] *= gain;
        }
    }

    /// <summary>A copy of the samples from a start sample, of a given length.</summary>
    public StereoBuffer Slice(int start, int length)
    {
        var slice = new StereoBuffer(length);
        Array.Copy(Left, start, slice.Left, 0, length);
        Array.Copy(Right, start, slice.Right, 0, length);
        return slice;
    }
}
