using StbImageSharp;

namespace Zapadnia.WindowTests;

/// <summary>A decoded screenshot with region measures; comparisons are on regions and colours, never bytes.</summary>
internal sealed class Png
{
    private readonly ImageResult image;

    private Png(ImageResult image) => this.image = image;

    public int Width => image.Width;
    public int Height => image.Height;

    public static Png Load(string file)
    {
        using var stream = File.OpenRead(file);
        return new Png(ImageResult.FromStream(stream, ColorComponents.RedGreenBlue));
    }

    public (byte R, byte G, byte B) Pixel(int x, int y)
    {
        var i = (y * image.Width + x) * 3;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }

    /// <summary>Mean colour of a rectangle given in fractions of the image (0..1).</summary>
    public (double R, double G, double B) Mean(double x0, double y0, double x1, double y1)
    {
        double r = 0, g = 0, b = 0;
        var n = 0;
        foreach (var (x, y) in Region(x0, y0, x1, y1))
        {
            var p = Pixel(x, y);
            r += p.R;
            g += p.G;
            b += p.B;
            n++;
        }
        return (r / n, g / n, b / n);
    }

    /// <summary>Pixels in the region that match a test, e.g. bright "ink" of text.</summary>
    public int Count(double x0, double y0, double x1, double y1, Func<(byte R, byte G, byte B), bool> test)
    {
        var count = 0;
        foreach (var (x, y) in Region(x0, y0, x1, y1))
            if (test(Pixel(x, y))) count++;
        return count;
    }

    private IEnumerable<(int X, int Y)> Region(double x0, double y0, double x1, double y1)
    {
        var left = (int)(x0 * Width);
        var right = Math.Min(Width, (int)Math.Ceiling(x1 * Width));
        var top = (int)(y0 * Height);
        var bottom = Math.Min(Height, (int)Math.Ceiling(y1 * Height));
        for (var y = top; y < bottom; y++)
        for (var x = left; x < right; x++)
            yield return (x, y);
    }
}
