using SkiaSharp;
using Zapadnia.ArtBuilder.Core;

namespace Zapadnia.ArtBuilder.Pictures;

/// <summary>
/// The answer monitors: a lit LED screen (black answer text reads on it) over a dark strip for the gold amount,
/// with their stand, their reflection, the 50:50 overlay and the correct trapdoor's glow.
/// </summary>
internal static class MonitorPictures
{
    /// <summary>The lit screen's colours, top to bottom; black text on the darker end still reads at better than 15:1.</summary>
    public static readonly SKColor ScreenTop = new(0xEE, 0xFC, 0xFF);
    public static readonly SKColor ScreenBottom = new(0xBF, 0xEC, 0xFA);

    public static IEnumerable<DrawnPicture> All(ArtKit kit)
    {
        yield return new("game/monitor", 270, 150, Monitor);
        yield return new("game/monitor_base", 120, 60, Stand);
        yield return new("game/monitor_mirror", 270, 80, Mirror);
        yield return new("game/monitor_5050", 270, 150, c => Removed(c, kit));
        yield return new("game/correct_glow", 320, 220, c => CorrectGlow(c, kit));
    }

    private static void Monitor(SKCanvas canvas)
    {
        var bezel = Shapes.Round(new SKRect(1, 1, 269, 149), 14);
        using (var body = Shapes.Fill(Shapes.Vertical(0, 150, [new SKColor(0x2A, 0x33, 0x66), new SKColor(0x0C, 0x11, 0x2C)])))
            canvas.DrawRoundRect(bezel, body);
        Shapes.Rim(canvas, bezel, Tone.DarkPanel, 2.5f);

        var screen = Shapes.Round(new SKRect(9, 8, 261, 110), 8);
        Shapes.Glow(canvas, 135, 59, 150, 70, Palette.Cyan.WithAlpha(90), 0.6f);
        using (var lit = Shapes.Fill(Shapes.Vertical(8, 110, [ScreenTop, ScreenBottom])))
            canvas.DrawRoundRect(screen, lit);
        canvas.Save();
        canvas.ClipRoundRect(screen, SKClipOperation.Intersect, true);
        // LED pixel rows, faint enough to leave the text alone.
        using (var rows = Shapes.Stroke(new SKColor(0x5C, 0xB8, 0xD8, 26), 1))
        {
            for (var y = 10.5f; y < 110; y += 3)
                canvas.DrawLine(9, y, 261, y, rows);
        }
        using (var edge = Shapes.Stroke(Palette.Cyan.WithAlpha(150), 5))
        {
            edge.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
            canvas.DrawRoundRect(screen, edge);
        }
        using (var sheen = Shapes.Polygon(9, 8, 120, 8, 60, 110, 9, 110))
        using (var shine = Shapes.Fill(SKColors.White.WithAlpha(70)))
            canvas.DrawPath(sheen, shine);
        canvas.Restore();

        var strip = Shapes.Round(new SKRect(9, 114, 261, 142), 6);
        using (var glass = Shapes.Fill(Shapes.Vertical(114, 142, [new SKColor(0x02, 0x08, 0x1C), Palette.Glass])))
            canvas.DrawRoundRect(strip, glass);
        using (var line = Shapes.Stroke(Palette.Gold.WithAlpha(90), 1))
            canvas.DrawRoundRect(strip, line);
        foreach (var x in new[] { 20f, 250f })
        {
            Shapes.Glow(canvas, x, 128, 7, 7, Palette.Cyan.WithAlpha(200), 0.2f);
            using var dot = Shapes.Fill(SKColors.White);
            canvas.DrawCircle(x, 128, 1.8f, dot);
        }
    }

    private static void Stand(SKCanvas canvas)
    {
        using (var neck = Shapes.Fill(Shapes.Horizontal(46, 74, [new SKColor(0x1A, 0x1E, 0x3A), new SKColor(0x6A, 0x72, 0x9C), new SKColor(0x1A, 0x1E, 0x3A)])))
            canvas.DrawRect(new SKRect(48, 0, 72, 46), neck);
        using (var collar = Shapes.Fill(Shapes.Vertical(0, 8, [Palette.Gold, Palette.DarkGold])))
            canvas.DrawRect(new SKRect(44, 0, 76, 6), collar);
        var foot = new SKRect(8, 42, 112, 58);
        using (var plate = Shapes.Fill(Shapes.Vertical(foot.Top, foot.Bottom, [new SKColor(0x4A, 0x52, 0x80), new SKColor(0x14, 0x18, 0x30)])))
            canvas.DrawOval(foot, plate);
        using var rim = Shapes.Stroke(Palette.Gold.WithAlpha(200), 2);
        canvas.DrawOval(foot, rim);
        Shapes.Glow(canvas, 60, 46, 40, 5, Palette.Cyan.WithAlpha(120));
    }

    /// <summary>
    /// The monitor mirrored in the glossy floor: the monitor itself drawn upside down, squashed and leaning the way
    /// the floor's sheen runs, fading out away from it.
    /// </summary>
    private static void Mirror(SKCanvas canvas)
    {
        const float squash = 80f / 150f;
        canvas.SaveLayer(null);
        using (var soft = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(1.2f, 1.2f) })
        {
            canvas.SaveLayer(soft);
            // Monitor (x, y) lands at (0.85 x + 44 − 0.5 y', y') with y' = (150 − y) · squash.
            var matrix = new SKMatrix(0.85f, 0.5f * squash, 44 - 0.5f * 150 * squash, 0, -squash, 150 * squash, 0, 0, 1);
            canvas.Concat(in matrix);
            Monitor(canvas);
            canvas.Restore();
        }
        using (var fade = Shapes.Fill(Shapes.Vertical(0, 80, [SKColors.White.WithAlpha(120), SKColors.White.WithAlpha(40), SKColors.White.WithAlpha(0)], [0, 0.45f, 1])))
        {
            fade.BlendMode = SKBlendMode.DstIn;
            canvas.DrawRect(0, 0, 270, 80, fade);
        }
        canvas.Restore();
    }

    /// <summary>
    /// The 50:50 mark over a removed answer: a translucent red wash over the lit screen (the black answer still reads
    /// through it), a red frame and a bold cross medallion in the corner, so it reads without colour too.
    /// </summary>
    private static void Removed(SKCanvas canvas, ArtKit kit)
    {
        var screen = Shapes.Round(new SKRect(9, 8, 261, 110), 8);
        using (var wash = Shapes.Fill(Palette.Red.WithAlpha(70)))
            canvas.DrawRoundRect(screen, wash);
        canvas.Save();
        canvas.ClipRoundRect(screen, SKClipOperation.Intersect, true);
        using (var hatch = Shapes.Stroke(Palette.Red.WithAlpha(40), 5))
        {
            for (var x = -150; x < 300; x += 24)
                canvas.DrawLine(x, 150, x + 150, 0, hatch);
        }
        canvas.Restore();
        using (var border = Shapes.Stroke(Palette.Red, 4))
            canvas.DrawRoundRect(Shapes.Round(new SKRect(3, 3, 267, 147), 12), border);
        UiPictures.Medallion(canvas, kit, 244, 25, 22, Tone.Red, "x", SKColors.White, 30, 3.6f);
    }

    /// <summary>The correct trapdoor lit from above: a warm pool of light, a rising column and a tick medallion.</summary>
    private static void CorrectGlow(SKCanvas canvas, ArtKit kit)
    {
        Shapes.Glow(canvas, 160, 150, 160, 70, Palette.Gold.WithAlpha(200), 0.25f);
        Shapes.Glow(canvas, 160, 150, 110, 36, Palette.WarmWhite.WithAlpha(200), 0.3f);
        using (var column = Shapes.Polygon(110, 0, 210, 0, 250, 150, 70, 150))
        using (var light = Shapes.Fill(Shapes.Vertical(0, 150, [Palette.Gold.WithAlpha(0), Palette.Gold.WithAlpha(90)])))
        {
            light.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12);
            canvas.DrawPath(column, light);
        }
        using (var ring = Shapes.Stroke(Palette.PaleGold.WithAlpha(220), 3))
            canvas.DrawOval(new SKRect(30, 130, 290, 172), ring);
        UiPictures.Medallion(canvas, kit, 160, 32, 26, Tone.Green, "check", SKColors.White, 34, 3.4f);
    }
}
