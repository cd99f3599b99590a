using System.Globalization;
using SkiaSharp;
using Svg.Skia;

namespace Zapadnia.ArtBuilder.Core;

/// <summary>The vendored line icons (24-unit grid, stroked in currentColor), drawn in any colour and stroke.</summary>
internal sealed class IconSet(string folder)
{
    /// <summary>Draws icon <paramref name="name"/> filling the square <paramref name="box"/>.</summary>
    public void Draw(SKCanvas canvas, string name, SKRect box, SKColor color, float strokeWidth = 2f)
    {
        var file = System.IO.Path.Combine(folder, name + ".svg");
        var text = File.ReadAllText(file)
            .Replace("currentColor", "#" + color.Red.ToString("X2", CultureInfo.InvariantCulture)
                + color.Green.ToString("X2", CultureInfo.InvariantCulture) + color.Blue.ToString("X2", CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("stroke-width=\"2\"", "stroke-width=\"" + strokeWidth.ToString(CultureInfo.InvariantCulture) + "\"", StringComparison.Ordinal);
        using var svg = new SKSvg();
        var picture = svg.FromSvg(text) ?? throw new InvalidDataException($"{file}: not a picture");
        var scale = Math.Min(box.Width, box.Height) / 24f;
        canvas.Save();
        canvas.Translate(box.MidX - 12 * scale, box.MidY - 12 * scale);
        canvas.Scale(scale);
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha(color.Alpha) };
        canvas.DrawPicture(picture, layer);
        canvas.Restore();
    }
}
