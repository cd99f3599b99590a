using System.Buffers.Binary;

namespace Zapadnia.Scripts.Menu;

/// <summary>How long a PCM WAV file plays, read from its header; 0 for a file that is not one.</summary>
public static class WaveLength
{
    public static float Seconds(string file)
    {
        try
        {
            var bytes = File.ReadAllBytes(file);
            if (bytes.Length < 12 || bytes[0] != 'R' || bytes[8] != 'W') return 0f;
            int byteRate = 0, position = 12;
            while (position + 8 <= bytes.Length)
            {
                var id = System.Text.Encoding.ASCII.GetString(bytes, position, 4);
                var size = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(position + 4));
                if (id == "fmt " && position + 16 <= bytes.Length) byteRate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(position + 16));
                if (id == "data") return byteRate <= 0 ? 0f : (float)size / byteRate;
                position += 8 + size + (size & 1);
            }
            return 0f;
        }
        catch (IOException)
        {
            return 0f;
        }
    }
}
