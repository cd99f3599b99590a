namespace Zapadnia.SoundBuilder.Rendering;

/// <summary>A finished clip: 16-bit samples, interleaved when it has two channels.</summary>
public sealed record RenderedClip(string Name, int Channels, short[] Samples)
{
    public double Seconds => Samples.Length / (double)Channels / Dsp.StereoBuffer.SampleRate;
}
