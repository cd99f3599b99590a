namespace Zapadnia.SoundBuilder.Dsp;

/// <summary>One fixed filter over both channels of a bus.</summary>
public sealed record FilterEffect(FilterKind Kind, double Cutoff, double Q) : IBusEffect
{
    public void Process(StereoBuffer buffer)
    {
        var left = new Biquad(Kind, Cutoff, Q, StereoBuffer.SampleRate);
        var right = new Biquad(Kind, Cutoff, Q, StereoBuffer.SampleRate);
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer.Left[i] = left.Process(buffer.Left[i]);
            buffer.Right[i] = right.Process(buffer.Right[i]);
        }
    }
}
