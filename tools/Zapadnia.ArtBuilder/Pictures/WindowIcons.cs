using SkiaSharp;
using Zapadnia.ArtBuilder.Core;

namespace Zapadnia.ArtBuilder.Pictures;

/// <summary>The window icon at every size the desktop asks for: a gold "Z" over an opening trapdoor on a navy tile.</summary>
internal static class WindowIcons
{
    public static readonly int[] Sizes = [16, 32, 48, 64, 128, 256];

    public static IEnumerable<DrawnPicture> All(ArtKit kit) =>
        Sizes.Select(size => new DrawnPicture("icon/icon_" + size, size, size, c => Icon(c, kit, size)));

    private static void Icon(SKCanvas canvas, ArtKit kit, int size)
    {
        var s = size / 256f;
        // Small sizes get thicker lines so the tile and letter survive the scale.
        var rim = Math.Max(1.5f, 10 * s);
        var tile = Shapes.Round(new SKRect(4 * s, 4 * s, 252 * s, 252 * s), 56 * s);
        using (var body = Shapes.Fill(Shapes.Vertical(0, size, [Palette.Violet, Palette.Navy, Palette.Night], [0, 0.5f, 1])))
            canvas.DrawRoundRect(tile, body);
        Shapes.Rim(canvas, tile, Tone.DarkPanel, rim);
        if (size >= 48)
        {
            using var flapL = Shapes.Polygon(70 * s, 196 * s, 124 * s, 196 * s, 106 * s, 232 * s);
            using var flapR = Shapes.Polygon(186 * s, 196 * s, 132 * s, 196 * s, 150 * s, 232 * s);
            using var flap = Shapes.Fill(Palette.DarkGold);
            canvas.DrawPath(flapL, flap);
            canvas.DrawPath(flapR, flap);
        }
        using var letter = Shapes.Lettering(kit.Fonts.Display, "Z", 200 * s, 128 * s, 184 * s);
        using (var outline = Shapes.Stroke(new SKColor(0x10, 0x08, 0x28), Math.Max(1f, 10 * s)))
            canvas.DrawPath(letter, outline);
        var b = letter.Bounds;
        using var fill = Shapes.Fill(Shapes.Vertical(b.Top, b.Bottom, [Palette.WarmWhite, Palette.Gold, Palette.DarkGold], [0, 0.5f, 1]));
        canvas.DrawPath(letter, fill);
    }
}
