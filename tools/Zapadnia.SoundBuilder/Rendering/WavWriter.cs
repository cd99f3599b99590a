using System.Text;

namespace Zapadnia.SoundBuilder.Rendering;

/// <summary>Writes a clip as a plain RIFF WAV file: 44.1 kHz, 16-bit PCM, nothing but the fmt and data chunks.</summary>
public static class WavWriter
{
    public static byte[] Bytes(RenderedClip clip)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true))
        {
            const int bytesPerSample = 2;
            var dataBytes = clip.Samples.Length * bytesPerSample;
            writer.Write("RIFF"u8);
            writer.Write(36 + dataBytes);
            writer.Write("WAVE"u8);
            writer.Write("fmt "u8);
            writer.Write(16);
            writer.Write((short)1);
            writer.Write((short)clip.Channels);
            writer.Write(Dsp.StereoBuffer.SampleRate);
            writer.Write(Dsp.StereoBuffer.SampleRate * clip.Channels * bytesPerSample);
            writer.Write((short)(clip.Channels * bytesPerSample));
            writer.Write((short)(bytesPerSample * 8));
            writer.Write("data"u8);
            writer.Write(dataBytes);
            foreach (var sample in clip.Samples) writer.Write(sample);
        }
        return stream.ToArray();
    }
}
