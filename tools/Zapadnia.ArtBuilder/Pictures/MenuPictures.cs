using SkiaSharp;
using Zapadnia.ArtBuilder.Core;

namespace Zapadnia.ArtBuilder.Pictures;

/// <summary>The menu's buttons, money plate and the logo.</summary>
internal static class MenuPictures
{
    public static IEnumerable<DrawnPicture> All(ArtKit kit)
    {
        yield return new("menu/btn_green", 360, 110, c => UiPictures.Button(c, 360, 110, Tone.Green, 0.16f));
        yield return new("menu/btn_grey", 360, 110, c => UiPictures.Button(c, 360, 110, Tone.Grey, 0.16f));
        yield return new("menu/btn_start", 520, 150, StartButton);
        yield return new("menu/btn_settings", 150, 150, c => UiPictures.RoundIconButton(c, kit, 150, "settings", Tone.Violet, Palette.Gold));
        yield return new("menu/btn_trophies", 150, 150, c => UiPictures.RoundIconButton(c, kit, 150, "trophy", Tone.Violet, Palette.Gold));
        yield return new("menu/btn_privacy", 150, 150, c => UiPictures.RoundIconButton(c, kit, 150, "shield-check", Tone.Violet, Palette.Gold));
        yield return new("menu/btn_gdpr", 150, 150, c => UiPictures.RoundIconButton(c, kit, 150, "sliders-horizontal", Tone.Violet, Palette.Gold));
        yield return new("menu/btn_quit", 150, 150, c => UiPictures.RoundIconButton(c, kit, 150, "power", Tone.Red, Palette.WarmWhite));
        yield return new("menu/money_plate", 700, 130, MoneyPlate);
        yield return new("menu/logo", 1100, 300, c => Logo(c, kit.Fonts.Display));
    }

    /// <summary>The big gold start button, ringed with marquee bulbs like a studio sign.</summary>
    private static void StartButton(SKCanvas canvas)
    {
        var body = Shapes.Round(new SKRect(6, 6, 514, 142), 44);
        Shapes.Glow(canvas, 260, 74, 270, 80, Palette.Gold.WithAlpha(60), 0.6f);
        Shapes.Shadow(canvas, body, 4, SKColors.Black.WithAlpha(160), 3);
        Shapes.GlossyBody(canvas, body, Tone.Gold, 5, 0.30f);
        MarqueeBulbs(canvas, Shapes.Round(new SKRect(20, 20, 500, 128), 32), 22);
    }

    /// <summary>Small warm lamps spaced evenly along a rounded outline.</summary>
    public static void MarqueeBulbs(SKCanvas canvas, SKRoundRect track, int count)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(track, SKPathDirection.Clockwise);
        using var path = builder.Detach();
        using var measure = new SKPathMeasure(path, true);
        var step = measure.Length / count;
        for (var i = 0; i < count; i++)
        {
            if (!measure.GetPosition(i * step + step / 2, out var p))
                continue;
            Shapes.Glow(canvas, p.X, p.Y, 7, 7, Palette.WarmWhite.WithAlpha(170), 0.2f);
            using var lamp = Shapes.Fill(Palette.WarmWhite);
            canvas.DrawCircle(p.X, p.Y, 2.6f, lamp);
        }
    }

    private static void MoneyPlate(SKCanvas canvas)
    {
        var body = Shapes.Round(new SKRect(6, 8, 694, 122), 57);
        Shapes.Shadow(canvas, body, 5, SKColors.Black.WithAlpha(160), 3);
        Shapes.GlossyBody(canvas, body, Tone.DarkPanel, 4, 0.12f);
        // Gold studs at both ends frame the amount without reaching into the text.
        foreach (var x in new[] { 50f, 650f })
        {
            using var stud = Shapes.Polygon(x, 50, x + 15, 65, x, 80, x - 15, 65);
            using var fill = Shapes.Fill(Shapes.Vertical(50, 80, [Palette.PaleGold, Palette.DarkGold]));
            canvas.DrawPath(stud, fill);
        }
    }

    /// <summary>"ZAPADNIA" in the display face: gold lettering with a dark outline, a glow and a falling-floor underline.</summary>
    private static void Logo(SKCanvas canvas, SKTypeface display)
    {
        using var raw = Shapes.Lettering(display, "ZAPADNIA", 190, 550, 200, 8);
        var bounds = raw.Bounds;
        var fit = Math.Min(1.0f, 1000 / bounds.Width);
        using var letters = new SKPath(raw);
        letters.Transform(SKMatrix.CreateScale(fit, fit, 550, 200));
        var b = letters.Bounds;

        Shapes.Glow(canvas, 550, b.MidY, 560, 120, Palette.Violet.WithAlpha(200), 0.3f);
        Shapes.Glow(canvas, 550, b.MidY, 460, 70, Palette.Gold.WithAlpha(70), 0.2f);
        Shapes.Shadow(canvas, letters, 6, SKColors.Black.WithAlpha(200), 8);
        using (var outline = Shapes.Stroke(new SKColor(0x1A, 0x0C, 0x30), 16))
            canvas.DrawPath(letters, outline);
        using (var edge = Shapes.Stroke(Palette.DarkGold, 6))
            canvas.DrawPath(letters, edge);
        using (var fill = Shapes.Fill(Shapes.Vertical(b.Top, b.Bottom,
                   [Palette.WarmWhite, Palette.PaleGold, Palette.Gold, new SKColor(0xD8, 0x96, 0x18), Palette.Gold], [0, 0.3f, 0.52f, 0.56f, 1])))
            canvas.DrawPath(letters, fill);

        // The floor under the name, split where a trapdoor drops open.
        var y = b.Bottom + 16;
        using var bar = Shapes.Fill(Shapes.Horizontal(b.Left, b.Right, [Palette.Gold.WithAlpha(0), Palette.Gold, Palette.PaleGold, Palette.Gold, Palette.Gold.WithAlpha(0)], [0, 0.2f, 0.5f, 0.8f, 1]));
        canvas.DrawRect(new SKRect(b.Left, y, 500, y + 7), bar);
        canvas.DrawRect(new SKRect(600, y, b.Right, y + 7), bar);
        using var flap = Shapes.Polygon(500, y, 514, y, 532, y + 22, 520, y + 24);
        using var flapR = Shapes.Polygon(600, y, 586, y, 568, y + 22, 580, y + 24);
        using var flapFill = Shapes.Fill(Palette.DarkGold);
        canvas.DrawPath(flap, flapFill);
        canvas.DrawPath(flapR, flapFill);
        Shapes.Glow(canvas, 550, y + 3, 90, 14, Palette.WarmWhite.WithAlpha(120), 0.1f);
    }
}
