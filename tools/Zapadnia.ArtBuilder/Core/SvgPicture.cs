using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Zapadnia.ArtBuilder.Core;

/// <summary>A picture from an SVG source; its pixel size is the SVG's width and height attributes.</summary>
internal sealed class SvgPicture : IPicture
{
    private readonly string file;

    private SvgPicture(string path, string file, int width, int height)
    {
        Path = path;
        this.file = file;
        Width = width;
        Height = height;
    }

    public string Path { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Reads the size of <paramref name="file"/>; fails with the file's name when it has none or uses text.</summary>
    public static SvgPicture Open(string path, string file)
    {
        var root = XDocument.Load(file).Root ?? throw new InvalidDataException($"{file}: empty document");
        if (root.Descendants().Any(e => e.Name.LocalName == "text"))
            throw new InvalidDataException($"{file}: <text> depends on the machine's fonts; draw letters as paths");
        return new SvgPicture(path, file, Pixels(root, "width", file), Pixels(root, "height", file));
    }

    public void Draw(SKCanvas canvas)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(file) ?? throw new InvalidDataException($"{file}: not a picture");
        // Svg.Skia draws in the document's own units; scale them onto the pixel size.
        var cull = picture.CullRect;
        canvas.Save();
        if (cull.Width > 0 && cull.Height > 0)
            canvas.Scale(Width / cull.Width, Height / cull.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    private static int Pixels(XElement root, string name, string file)
    {
        var text = (string?)root.Attribute(name) ?? throw new InvalidDataException($"{file}: no {name} attribute");
        text = text.Trim();
        if (text.EndsWith("px", StringComparison.Ordinal))
            text = text[..^2];
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || value < 1 || value != Math.Floor(value))
            throw new InvalidDataException($"{file}: {name} \"{text}\" is not a whole number of pixels");
        return (int)value;
    }
}
