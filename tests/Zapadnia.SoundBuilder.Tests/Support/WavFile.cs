using System.Text;

namespace Zapadnia.SoundBuilder.Tests.Support;

/// <summary>A PCM WAV file read chunk by chunk, independently of the writer under test.</summary>
public sealed class WavFile
{
    private WavFile(int channels, int sampleRate, int bitsPerSample, short[] samples)
    {
        Channels = channels;
        SampleRate = sampleRate;
        BitsPerSample = bitsPerSample;
        Samples = samples;
    }

    public int Channels { get; }
    public int SampleRate { get; }
    public int BitsPerSample { get; }

    /// <summary>Interleaved when there are two channels.</summary>
    public short[] Samples { get; }

    public int Frames => Samples.Length / Channels;
    public double Seconds => Frames / (double)SampleRate;

    public short[] Channel(int channel) => Enumerable.Range(0, Frames).Select(i => Samples[i * Channels + channel]).ToArray();

    public static WavFile Read(string path) => Read(File.ReadAllBytes(path), path);

    public static WavFile Read(byte[] bytes, string name)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        Expect(reader, "RIFF", name);
        var riffSize = reader.ReadInt32();
        if (riffSize != bytes.Length - 8) throw new InvalidDataException($"{name}: RIFF size {riffSize}, file holds {bytes.Length - 8}");
        Expect(reader, "WAVE", name);
        int? format = null, channels = null, rate = null, bits = null;
        short[]? samples = null;
        while (reader.BaseStream.Position + 8 <= bytes.Length)
        {
            var id = Encoding.ASCII.GetString(reader.ReadBytes(4));
            var size = reader.ReadInt32();
            var body = reader.ReadBytes(size);
            if (body.Length != size) throw new InvalidDataException($"{name}: chunk '{id}' is cut short");
            if (size % 2 == 1 && reader.BaseStream.Position < bytes.Length) reader.ReadByte();
            if (id == "fmt ")
            {
                format = BitConverter.ToInt16(body, 0);
                channels = BitConverter.ToInt16(body, 2);
                rate = BitConverter.ToInt32(body, 4);
                var byteRate = BitConverter.ToInt32(body, 8);
                var align = BitConverter.ToInt16(body, 12);
                bits = BitConverter.ToInt16(body, 14);
                if (align != channels * bits / 8 || byteRate != rate * align) throw new InvalidDataException($"{name}: inconsistent fmt chunk");
            }
            else if (id == "data")
            {
                if (bits != 16) throw new InvalidDataException($"{name}: data before a 16-bit fmt chunk");
                samples = new short[size / 2];
                Buffer.BlockCopy(body, 0, samples, 0, size - size % 2);
            }
        }
        if (format != 1) throw new InvalidDataException($"{name}: not PCM (format {format})");
        if (samples is null) throw new InvalidDataException($"{name}: no data chunk");
        if (samples.Length % channels!.Value != 0) throw new InvalidDataException($"{name}: data is not whole frames");
        return new WavFile(channels.Value, rate!.Value, bits!.Value, samples);
    }

    private static void Expect(BinaryReader reader, string id, string name)
    {
        var read = Encoding.ASCII.GetString(reader.ReadBytes(4));
        if (read != id) throw new InvalidDataException($"{name}: expected '{id}', found '{read}'");
    }
}
