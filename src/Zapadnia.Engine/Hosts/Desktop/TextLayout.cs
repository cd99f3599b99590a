using System.Text;
using FontStashSharp;

namespace Zapadnia.Engine.Hosts.Desktop;

/// <summary>Breaks text into lines that fit a width, and finds the largest size at which it fits a box.</summary>
internal static class TextLayout
{
    /// <summary>The lines, each line's width in pixels, the size chosen and whether it fits the box.</summary>
    public readonly record struct Result(string[] Lines, float[] Widths, float PixelSize, bool Fits);

    /// <summary>Lays out text in a box (pixels); with shrink, the size steps down until it fits or hits the minimum.</summary>
    public static Result Fit(FontLibrary fonts, string face, string text, float pixelSize, float minPixelSize,
        float boxWidth, float boxHeight, bool wrap, bool shrink, float lineSpacing)
    {
        var size = pixelSize;
        // Every trial size is measured on the first size's glyphs, scaled: measuring at each size would
        // rasterise the whole text again at every step of the shrink.
        var (font, firstScale) = fonts.Get(face, pixelSize);
        while (true)
        {
            var scale = firstScale * size / pixelSize;
            var lines = wrap ? Wrap(font, scale, text, boxWidth) : text.Split('\n');
            var widths = new float[lines.Length];
            for (var i = 0; i < lines.Length; i++) widths[i] = font.MeasureString(lines[i]).X * scale;
            var widest = widths.Length == 0 ? 0f : widths.Max();
            var height = lines.Length * size * lineSpacing;
            var fits = widest <= boxWidth + 0.5f && height <= boxHeight + 0.5f;
            if (fits || !shrink || size <= minPixelSize) return new Result(lines, widths, size, fits);
            size = Math.Max(minPixelSize, size * 0.94f);
        }
    }

    private static string[] Wrap(SpriteFontBase font, float scale, string text, float width)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var current = new StringBuilder();
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var candidate = current.Length == 0 ? word : current + " " + word;
                if (current.Length > 0 && font.MeasureString(candidate).X * scale > width)
                {
                    lines.Add(current.ToString());
                    current.Clear().Append(word);
                }
                else
                {
                    current.Clear().Append(candidate);
                }
            }
            lines.Add(current.ToString());
        }
        return [.. lines];
    }
}
