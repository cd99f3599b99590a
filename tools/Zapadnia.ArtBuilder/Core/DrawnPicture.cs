using SkiaSharp;

namespace Zapadnia.ArtBuilder.Core;

/// <summary>A picture painted by code, for what SVG says badly (soft light, animation frames, type).</summary>
internal sealed record DrawnPicture(string Path, int Width, int Height, Action<SKCanvas> Paint) : IPicture
{
    public void Draw(SKCanvas canvas) => Paint(canvas);
}
