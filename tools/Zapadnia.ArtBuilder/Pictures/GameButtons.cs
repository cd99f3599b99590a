using SkiaSharp;
using Zapadnia.ArtBuilder.Core;

namespace Zapadnia.ArtBuilder.Pictures;

/// <summary>The confirm button in its two states with its pulse glow, and the three lifelines with their spent overlay.</summary>
internal static class GameButtons
{
    /// <summary>Light enough behind the dark label that it still reads when the button is not usable.</summary>
    private static readonly Tone Disabled = new(new SKColor(0x9A, 0xA0, 0xB8), new SKColor(0x6A, 0x70, 0x88), new SKColor(0xD8, 0xDC, 0xEA), new SKColor(0x30, 0x34, 0x48));

    public static IEnumerable<DrawnPicture> All(ArtKit kit)
    {
        yield return new("game/btn_confirm", 300, 110, c => Confirm(c, Tone.Gold));
        yield return new("game/btn_confirm_off", 300, 110, c => Confirm(c, Disabled));
        yield return new("game/btn_confirm_pulse", 340, 150, Pulse);
        yield return new("game/lifeline_5050", 140, 140, c => Lifeline(c, kit, FiftyFifty));
        yield return new("game/lifeline_time", 140, 140, c => Lifeline(c, kit, MoreTime));
        yield return new("game/lifeline_change", 140, 140, c => Lifeline(c, kit, (canvas, k) => k.Icons.Draw(canvas, "refresh-cw", SKRect.Create(38, 38, 64, 64), Palette.Gold, 2.4f)));
        yield return new("game/lifeline_spent", 140, 140, c => Spent(c, kit));
    }

    private static void Confirm(SKCanvas canvas, Tone tone)
    {
        var body = Shapes.Round(new SKRect(5, 4, 295, 104), 34);
        Shapes.Shadow(canvas, body, 3, SKColors.Black.WithAlpha(160), 3);
        Shapes.GlossyBody(canvas, body, tone, 4, 0.30f);
    }

    private static void Pulse(SKCanvas canvas)
    {
        using var glow = Shapes.Fill(Palette.Gold.WithAlpha(200));
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12);
        canvas.DrawRoundRect(Shapes.Round(new SKRect(22, 22, 318, 128), 44), glow);
        using var core = Shapes.Fill(Palette.WarmWhite.WithAlpha(150));
        core.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
        canvas.DrawRoundRect(Shapes.Round(new SKRect(30, 30, 310, 120), 38), core);
    }

    private static void Lifeline(SKCanvas canvas, ArtKit kit, Action<SKCanvas, ArtKit> face)
    {
        using (var shadow = Shapes.Circle(70, 72, 64))
            Shapes.Shadow(canvas, shadow, 3, SKColors.Black.WithAlpha(170));
        Shapes.GlossyDisc(canvas, 70, 70, 64, Tone.Violet with { Top = new SKColor(0x4A, 0x2A, 0x90), Bottom = new SKColor(0x16, 0x0E, 0x3C) }, 4.5f);
        using var ring = Shapes.Stroke(Palette.Gold.WithAlpha(90), 1.5f);
        canvas.DrawCircle(70, 70, 54, ring);
        face(canvas, kit);
    }

    private static void FiftyFifty(SKCanvas canvas, ArtKit kit)
    {
        using var letters = Shapes.Lettering(kit.Fonts.Display, "50:50", 38, 70, 84);
        using (var outline = Shapes.Stroke(new SKColor(0x10, 0x08, 0x28), 5))
            canvas.DrawPath(letters, outline);
        var b = letters.Bounds;
        using var fill = Shapes.Fill(Shapes.Vertical(b.Top, b.Bottom, [Palette.PaleGold, Palette.Gold, Palette.DarkGold], [0, 0.5f, 1]));
        canvas.DrawPath(letters, fill);
    }

    private static void MoreTime(SKCanvas canvas, ArtKit kit)
    {
        kit.Icons.Draw(canvas, "alarm-clock-plus", SKRect.Create(40, 24, 60, 60), Palette.Gold, 2.3f);
        using var letters = Shapes.Lettering(kit.Fonts.Display, "+30 s", 24, 70, 112);
        using (var outline = Shapes.Stroke(new SKColor(0x10, 0x08, 0x28), 4))
            canvas.DrawPath(letters, outline);
        using var fill = Shapes.Fill(Palette.WarmWhite);
        canvas.DrawPath(letters, fill);
    }

    /// <summary>Over a used lifeline: the disc darkened, struck through, with a lock so it reads without colour.</summary>
    private static void Spent(SKCanvas canvas, ArtKit kit)
    {
        using (var veil = Shapes.Fill(new SKColor(0x05, 0x06, 0x12, 190)))
            canvas.DrawCircle(70, 70, 66, veil);
        using (var strike = Shapes.Stroke(Palette.Red, 8))
            canvas.DrawLine(28, 112, 112, 28, strike);
        using (var ring = Shapes.Stroke(Palette.Red, 4))
            canvas.DrawCircle(70, 70, 63, ring);
        UiPictures.Medallion(canvas, kit, 108, 108, 19, Tone.Grey, "lock", Palette.WarmWhite, 24, 2.4f);
    }
}
