using SkiaSharp;

namespace Zapadnia.ArtBuilder.Tests.Support;

/// <summary>Picture comparisons on decoded pixels.</summary>
internal static class Pixels
{
    public static SKBitmap Decode(string file) =>
        SKBitmap.Decode(file) ?? throw new InvalidDataException("not a picture: " + file);

    /// <summary>
    /// The largest difference of one channel between two pictures of the same size, or null when the sizes differ.
    /// Exact bytes are not asked for: the native renderer may round a level differently on another processor.
    /// </summary>
    public static int? MaxDifference(SKBitmap a, SKBitmap b)
    {
        if (a.Width != b.Width || a.Height != b.Height)
            return null;
        var max = 0;
        for (var y = 0; y < a.Height; y++)
        for (var x = 0; x < a.Width; x++)
        {
            var p = a.GetPixel(x, y);
            var q = b.GetPixel(x, y);
            max = Math.Max(max, Math.Max(Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)),
                Math.Max(Math.Abs(p.Blue - q.Blue), Math.Abs(p.Alpha - q.Alpha))));
        }
        return max;
    }

    /// <summary>Width and height from a PNG's header, without decoding it.</summary>
    public static (int Width, int Height) PngSize(string file)
    {
        Span<byte> head = stackalloc byte[24];
        using var stream = File.OpenRead(file);
        stream.ReadExactly(head);
        return (System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(head[16..]), System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(head[20..]));
    }
}
