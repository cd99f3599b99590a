using SkiaSharp;

namespace Zapadnia.ArtBuilder.Core;

/// <summary>One review picture: every picture on a checkerboard, scaled to fit its cell, labelled with its path and size.</summary>
internal static class ContactSheet
{
    private const int Columns = 8;
    private const int Cell = 300;
    private const int Label = 34;
    private const int Gap = 16;

    public static SKBitmap Render(IReadOnlyList<(IPicture Picture, SKBitmap Bitmap)> pictures, SKTypeface typeface)
    {
        var rows = (pictures.Count + Columns - 1) / Columns;
        var width = Gap + Columns * (Cell + Gap);
        var height = Gap + Math.Max(rows, 1) * (Cell + Label + Gap);
        var sheet = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x20, 0x22, 0x2A));
        using var font = new SKFont(typeface, 15) { Edging = SKFontEdging.Antialias };
        using var ink = new SKPaint { Color = new SKColor(0xEE, 0xEE, 0xEE), IsAntialias = true };
        using var sampling = new SKPaint { IsAntialias = true };

        for (var i = 0; i < pictures.Count; i++)
        {
            var (picture, bitmap) = pictures[i];
            var x = Gap + i % Columns * (Cell + Gap);
            var y = Gap + i / Columns * (Cell + Label + Gap);
            var scale = Math.Min(1f, Math.Min((float)Cell / picture.Width, (float)Cell / picture.Height));
            var w = picture.Width * scale;
            var h = picture.Height * scale;
            var box = SKRect.Create(x + (Cell - w) / 2, y + (Cell - h) / 2, w, h);
            Checkerboard(canvas, SKRect.Create(x, y, Cell, Cell));
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), sampling);
            canvas.DrawText(picture.Path, x, y + Cell + 16, SKTextAlign.Left, font, ink);
            canvas.DrawText($"{picture.Width}×{picture.Height}", x, y + Cell + 32, SKTextAlign.Left, font, ink);
        }
        canvas.Flush();
        return sheet;
    }

    private static void Checkerboard(SKCanvas canvas, SKRect area)
    {
        const int square = 12;
        using var light = new SKPaint { Color = new SKColor(0x9A, 0x9A, 0x9A) };
        using var dark = new SKPaint { Color = new SKColor(0x6A, 0x6A, 0x6A) };
        for (var row = 0; row * square < area.Height; row++)
        for (var col = 0; col * square < area.Width; col++)
            canvas.DrawRect(SKRect.Create(area.Left + col * square, area.Top + row * square, square, square), (row + col) % 2 == 0 ? light : dark);
    }
}
