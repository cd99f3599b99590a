using System.Buffers.Binary;

namespace Zapadnia.WindowTests;

/// <summary>A recorded WAV file as mono samples in -1..1, with loudness measures over time.</summary>
internal sealed class Wav
{
    private Wav(float[] samples, int rate)
    {
        Samples = samples;
        Rate = rate;
    }

    public float[] Samples { get; }
    public int Rate { get; }
    public double Seconds => Samples.Length / (double)Rate;

    public static Wav Load(string file)
    {
        var bytes = File.ReadAllBytes(file);
        int channels = 1, rate = 44100, bits = 16, format = 1, position = 12;
        while (position + 8 <= bytes.Length)
        {
            var id = System.Text.Encoding.ASCII.GetString(bytes, position, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(position + 4));
            var body = position + 8;
            if (id == "fmt ")
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(body));
                channels = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(body + 2));
                rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(body + 4));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(body + 14));
                // WAVE_FORMAT_EXTENSIBLE names the real format at the start of its sub-format GUID.
                if (format == 0xFFFE) format = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(body + 24));
            }
            else if (id == "data")
            {
                // A writer that was cut short leaves the size unset; the data then runs to the end of the file.
                var length = size <= 0 || body + size > bytes.Length ? bytes.Length - body : size;
                return new Wav(Decode(bytes.AsSpan(body, length), format, channels, bits), rate);
            }
            position = body + size + (size & 1);
        }
        throw new InvalidDataException($"{file} has no sound data.");
    }

    /// <summary>Root-mean-square level of each window of the given length.</summary>
    public double[] Loudness(double window)
    {
        var size = Math.Max(1, (int)(window * Rate));
        var levels = new double[Samples.Length / size];
        for (var w = 0; w < levels.Length; w++)
        {
            double sum = 0;
            for (var i = w * size; i < (w + 1) * size; i++) sum += Samples[i] * Samples[i];
            levels[w] = Math.Sqrt(sum / size);
        }
        return levels;
    }

    private static float[] Decode(ReadOnlySpan<byte> data, int format, int channels, int bits)
    {
        var frameBytes = bits / 8 * channels;
        var frames = data.Length / frameBytes;
        var samples = new float[frames];
        for (var f = 0; f < frames; f++)
        {
            float mixed = 0;
            for (var c = 0; c < channels; c++)
            {
                var at = data.Slice(f * frameBytes + c * bits / 8);
                mixed += (format, bits) switch
                {
                    (3, 32) => BinaryPrimitives.ReadSingleLittleEndian(at),
                    (_, 16) => BinaryPrimitives.ReadInt16LittleEndian(at) / 32768f,
                    (_, 8) => (at[0] - 128) / 128f,
                    _ => throw new InvalidDataException($"Unsupported WAV format {format}/{bits}."),
                };
            }
            samples[f] = mixed / channels;
        }
        return samples;
    }
}
