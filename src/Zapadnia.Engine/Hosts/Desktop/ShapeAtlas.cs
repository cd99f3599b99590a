using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Zapadnia.Engine.Hosts.Desktop;

/// <summary>
/// The pixels of plain and rounded rectangles: a rounded square whose opaque centre serves as plain white.
/// The same pixels sit in the corner of every font atlas, so shapes can be drawn from whichever texture
/// the batch is using and a panel with text on it costs no texture switch.
/// </summary>
internal static class ShapeAtlas
{
    public const int Size = 128;

    /// <summary>A few texels in the middle of the rounded square, fully opaque.</summary>
    public static readonly Rectangle White = new(Size / 2 - 2, Size / 2 - 2, 4, 4);

    public static readonly Rectangle Used = new(0, 0, Size, Size);

    public static Color[] Pixels()
    {
        var pixels = new Color[Size * Size];
        var radius = Size / 2f;
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            var dx = x + 0.5f - radius;
            var dy = y + 0.5f - radius;
            var coverage = Math.Clamp(radius - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0f, 1f);
            pixels[y * Size + x] = new Color(coverage, coverage, coverage, coverage);
        }
        return pixels;
    }

    /// <summary>A texture of the given size with the shapes in its top-left corner.</summary>
    public static Texture2D Create(GraphicsDevice device, int width, int height)
    {
        var texture = new Texture2D(device, width, height);
        texture.SetData(0, Used, Pixels(), 0, Size * Size);
        return texture;
    }
}
