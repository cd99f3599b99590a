using SkiaSharp;
using Zapadnia.ArtBuilder.Core;

namespace Zapadnia.ArtBuilder.Pictures;

/// <summary>The money: a bundle of banknotes with its paper band, its shadow, and a cloud of flying notes.</summary>
internal static class MoneyPictures
{
    public static IEnumerable<DrawnPicture> All()
    {
        yield return new("game/money_bundle", 50, 32, Bundle);
        yield return new("game/money_shadow", 56, 12, Shadow);
        yield return new("game/money_cloud", 420, 150, Cloud);
    }

    /// <summary>A stack seen slightly from above: the top note, the notes' edges below it, and the band round the middle.</summary>
    private static void Bundle(SKCanvas canvas)
    {
        // Edges of the stacked notes, alternately lighter and darker.
        for (var i = 0; i < 6; i++)
        {
            var y = 13 + i * 3f;
            using var edge = Shapes.Fill(i % 2 == 0 ? Palette.Note.Mix(Palette.WarmWhite, 0.25f) : Palette.NoteDark);
            canvas.DrawRoundRect(Shapes.Round(new SKRect(1, y, 49, y + 3.2f), 1.2f), edge);
        }
        using (var bottom = Shapes.Fill(new SKColor(0x1E, 0x44, 0x28)))
            canvas.DrawRoundRect(Shapes.Round(new SKRect(1, 29, 49, 31.5f), 1.2f), bottom);
        var top = Shapes.Round(new SKRect(1, 1, 49, 15), 2);
        using (var face = Shapes.Fill(Shapes.Vertical(1, 15, [new SKColor(0xB8, 0xE2, 0xA0), Palette.Note, new SKColor(0x6C, 0xA8, 0x64)], [0, 0.5f, 1])))
            canvas.DrawRoundRect(top, face);
        using (var frame = Shapes.Stroke(Palette.NoteDark, 1))
            canvas.DrawRoundRect(Shapes.Round(new SKRect(3, 3, 47, 13), 1.5f), frame);
        // The note's portrait oval and value corner.
        using (var oval = Shapes.Stroke(new SKColor(0x2E, 0x6A, 0x3C), 1))
        {
            canvas.DrawOval(new SKRect(8, 4.5f, 16, 11.5f), oval);
            canvas.DrawOval(new SKRect(34, 4.5f, 42, 11.5f), oval);
        }
        var band = new SKRect(20, 0, 30, 32);
        using (var paper = Shapes.Fill(Shapes.Horizontal(band.Left, band.Right, [new SKColor(0xD8, 0xC8, 0x9A), Palette.Band, new SKColor(0xC8, 0xB4, 0x80)])))
            canvas.DrawRect(band, paper);
        using (var stripe = Shapes.Fill(Palette.DarkGold))
            canvas.DrawRect(new SKRect(24, 0, 26, 32), stripe);
        using var outline = Shapes.Stroke(new SKColor(0x14, 0x30, 0x1C, 160), 1);
        canvas.DrawRoundRect(Shapes.Round(new SKRect(0.5f, 0.5f, 49.5f, 31.5f), 2), outline);
    }

    private static void Shadow(SKCanvas canvas)
    {
        using var shade = Shapes.Fill(SKColors.Black.WithAlpha(150));
        shade.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
        canvas.DrawOval(new SKRect(4, 2, 52, 10), shade);
    }

    /// <summary>
    /// A warm white cloud with a gold edge for the money in play (dark caption and amount on it), notes peeking out
    /// behind it; the scatter is seeded, so the picture never changes.
    /// </summary>
    private static void Cloud(SKCanvas canvas)
    {
        var random = new Random(8);
        for (var i = 0; i < 9; i++)
        {
            var x = i < 5 ? 40 + i * 8 : 380 - (i - 5) * 8;
            var y = 30 + (float)random.NextDouble() * 90;
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(-40 + (float)random.NextDouble() * 80);
            Note(canvas, 1f);
            canvas.Restore();
        }
        using var cloud = CloudShape();
        Shapes.Shadow(canvas, cloud, 5, SKColors.Black.WithAlpha(150), 4);
        using (var fill = Shapes.Fill(Shapes.Vertical(8, 144, [SKColors.White, Palette.WarmWhite, new SKColor(0xF2, 0xE2, 0xB8)], [0, 0.5f, 1])))
            canvas.DrawPath(cloud, fill);
        using (var rim = Shapes.Stroke(Palette.Gold, 4))
            canvas.DrawPath(cloud, rim);
        for (var i = 0; i < 6; i++)
            Sparkle(canvas, 30 + (float)random.NextDouble() * 360, 10 + (float)random.NextDouble() * 20 + (i % 2) * 110, 5 + (float)random.NextDouble() * 3);
    }

    /// <summary>Overlapping puffs joined into one outline around a flat middle that holds the text.</summary>
    private static SKPath CloudShape()
    {
        (float X, float Y, float R)[] puffs =
        [
            (80, 62, 46), (140, 44, 40), (210, 38, 36), (280, 44, 40), (340, 62, 46),
            (350, 98, 40), (280, 110, 38), (210, 114, 34), (140, 110, 38), (70, 98, 40),
        ];
        var shape = Shapes.Round(new SKRect(60, 40, 360, 128), 40).ToPath();
        foreach (var (x, y, r) in puffs)
        {
            using var puff = Shapes.Circle(x, y, r);
            var joined = shape.Op(puff, SKPathOp.Union) ?? shape;
            if (!ReferenceEquals(joined, shape))
                shape.Dispose();
            shape = joined;
        }
        return shape;
    }

    private static void Note(SKCanvas canvas, float light)
    {
        var rect = new SKRect(-20, -9, 20, 9);
        using (var face = Shapes.Fill(Shapes.Vertical(rect.Top, rect.Bottom, [new SKColor(0xB8, 0xE2, 0xA0).Mix(SKColors.Black, 1 - light), Palette.Note.Mix(SKColors.Black, 1 - light)])))
            canvas.DrawRoundRect(Shapes.Round(rect, 1.5f), face);
        using var frame = Shapes.Stroke(Palette.NoteDark, 1);
        canvas.DrawRoundRect(Shapes.Round(new SKRect(-17, -6.5f, 17, 6.5f), 1), frame);
        canvas.DrawOval(new SKRect(-5, -5, 5, 5), frame);
    }

    public static void Sparkle(SKCanvas canvas, float x, float y, float r)
    {
        using var star = Shapes.Polygon(x, y - r, x + r * 0.22f, y - r * 0.22f, x + r, y, x + r * 0.22f, y + r * 0.22f, x, y + r, x - r * 0.22f, y + r * 0.22f, x - r, y, x - r * 0.22f, y - r * 0.22f);
        Shapes.Glow(canvas, x, y, r * 1.6f, r * 1.6f, Palette.WarmWhite.WithAlpha(120), 0.1f);
        using var fill = Shapes.Fill(Palette.WarmWhite);
        canvas.DrawPath(star, fill);
    }
}
