using SkiaSharp;
using Zapadnia.ArtBuilder.Core;

namespace Zapadnia.ArtBuilder.Pictures;

/// <summary>The tutorial's four small drawings: drag a bundle, double tap a trapdoor, leave one empty, confirm in time.</summary>
internal static class TutorialPictures
{
    public static IEnumerable<DrawnPicture> All(ArtKit kit)
    {
        yield return new("game/tutorial/drag", 260, 200, c => Drag(c, kit));
        yield return new("game/tutorial/doubletap", 260, 200, c => DoubleTap(c, kit));
        yield return new("game/tutorial/empty", 260, 200, c => Empty(c, kit));
        yield return new("game/tutorial/confirm", 260, 200, c => Confirm(c, kit));
    }

    private static void Stage(SKCanvas canvas)
    {
        using var card = Shapes.Fill(Shapes.Vertical(0, 200, [new SKColor(0x1E, 0x1A, 0x52), new SKColor(0x0A, 0x0C, 0x26)]));
        canvas.DrawRoundRect(Shapes.Round(new SKRect(2, 2, 258, 198), 18), card);
        using var rim = Shapes.Stroke(Palette.Gold.WithAlpha(120), 2);
        canvas.DrawRoundRect(Shapes.Round(new SKRect(3, 3, 257, 197), 17), rim);
    }

    /// <summary>A small trapdoor with its monitor, seen as on the set.</summary>
    private static void MiniTrapdoor(SKCanvas canvas, float cx, float floorY, float width, bool highlight = false)
    {
        var screen = Shapes.Round(new SKRect(cx - width / 2, floorY - 78, cx + width / 2, floorY - 38), 5);
        using (var lit = Shapes.Fill(Shapes.Vertical(screen.Rect.Top, screen.Rect.Bottom, [MonitorPictures.ScreenTop, MonitorPictures.ScreenBottom])))
            canvas.DrawRoundRect(screen, lit);
        using (var bezel = Shapes.Stroke(Palette.Gold, 2))
            canvas.DrawRoundRect(screen, bezel);
        using (var stand = Shapes.Fill(Palette.Steel))
            canvas.DrawRect(new SKRect(cx - 3, floorY - 38, cx + 3, floorY - 20), stand);
        using (var shaft = Shapes.Fill(Shapes.Vertical(floorY, floorY + 40, [new SKColor(0x05, 0x06, 0x12), new SKColor(0x05, 0x06, 0x12, 0)])))
            canvas.DrawRect(new SKRect(cx - width / 2, floorY, cx + width / 2, floorY + 40), shaft);
        using var plate = Shapes.Fill(Shapes.Vertical(floorY - 4, floorY + 6, [highlight ? Palette.PaleGold : Palette.Gold, Palette.DarkGold]));
        canvas.DrawRect(new SKRect(cx - width / 2, floorY - 4, cx + width / 2, floorY + 6), plate);
    }

    private static void Bundle(SKCanvas canvas, float x, float y, float w = 34)
    {
        var h = w * 0.64f;
        using (var stack = Shapes.Fill(Palette.NoteDark))
            canvas.DrawRoundRect(Shapes.Round(new SKRect(x, y, x + w, y + h), 2), stack);
        using (var top = Shapes.Fill(Palette.Note))
            canvas.DrawRoundRect(Shapes.Round(new SKRect(x, y, x + w, y + h * 0.5f), 2), top);
        using var band = Shapes.Fill(Palette.Band);
        canvas.DrawRect(new SKRect(x + w * 0.42f, y, x + w * 0.58f, y + h), band);
    }

    private static void Drag(SKCanvas canvas, ArtKit kit)
    {
        Stage(canvas);
        MiniTrapdoor(canvas, 185, 150, 90, highlight: true);
        Bundle(canvas, 28, 128);
        using (var arc = Shapes.Stroke(Palette.WarmWhite, 3))
        {
            arc.PathEffect = SKPathEffect.CreateDash([8, 7], 0);
            using var path = Shapes.Path(b => { b.MoveTo(60, 118); b.QuadTo(110, 40, 170, 128); });
            canvas.DrawPath(path, arc);
        }
        using (var head = Shapes.Polygon(176, 140, 160, 128, 176, 120))
        using (var white = Shapes.Fill(Palette.WarmWhite))
            canvas.DrawPath(head, white);
        Bundle(canvas, 168, 124, 30);
        kit.Icons.Draw(canvas, "hand-grab", SKRect.Create(30, 140, 40, 40), Palette.Gold, 2.2f);
    }

    private static void DoubleTap(SKCanvas canvas, ArtKit kit)
    {
        Stage(canvas);
        MiniTrapdoor(canvas, 130, 140, 120, highlight: true);
        Bundle(canvas, 96, 118);
        Bundle(canvas, 130, 118);
        Bundle(canvas, 113, 96);
        foreach (var r in new[] { 18f, 30f })
        {
            using var ring = Shapes.Stroke(Palette.Gold.WithAlpha((byte)(r < 20 ? 230 : 130)), 3);
            canvas.DrawCircle(196, 150, r, ring);
        }
        kit.Icons.Draw(canvas, "pointer", SKRect.Create(184, 140, 44, 44), Palette.WarmWhite, 2.2f);
        using var twice = Shapes.Lettering(kit.Fonts.Display, "×2", 26, 222, 120);
        using var fill = Shapes.Fill(Palette.Gold);
        canvas.DrawPath(twice, fill);
    }

    private static void Empty(SKCanvas canvas, ArtKit kit)
    {
        Stage(canvas);
        float[] xs = [40, 100, 160, 220];
        for (var i = 0; i < 4; i++)
        {
            MiniTrapdoor(canvas, xs[i], 150, 52);
            if (i == 3)
                continue;
            Bundle(canvas, xs[i] - 14, 132, 28);
            if (i != 1)
                Bundle(canvas, xs[i] - 14, 115, 28);
        }
        using (var mark = Shapes.Stroke(Palette.Green, 3))
        {
            mark.PathEffect = SKPathEffect.CreateDash([6, 5], 0);
            canvas.DrawRoundRect(Shapes.Round(new SKRect(190, 100, 250, 160), 8), mark);
        }
        UiPictures.Medallion(canvas, kit, 220, 176, 13, Tone.Green, "check", SKColors.White, 22, 3.2f);
    }

    private static void Confirm(SKCanvas canvas, ArtKit kit)
    {
        Stage(canvas);
        var button = Shapes.Round(new SKRect(30, 112, 170, 162), 18);
        Shapes.Shadow(canvas, button, 2, SKColors.Black.WithAlpha(150), 2);
        Shapes.GlossyBody(canvas, button, Tone.Gold, 2.5f, 0.3f);
        kit.Icons.Draw(canvas, "check", SKRect.Create(84, 121, 32, 32), Palette.Panel, 3.2f);
        kit.Icons.Draw(canvas, "pointer", SKRect.Create(128, 132, 44, 44), Palette.WarmWhite, 2.2f);
        // A countdown ring, most of its minute still left.
        using (var track = Shapes.Stroke(new SKColor(0x30, 0x36, 0x60), 8))
            canvas.DrawCircle(205, 70, 36, track);
        using (var left = Shapes.Stroke(Palette.Gold, 8))
            canvas.DrawArc(new SKRect(169, 34, 241, 106), -90, 250, false, left);
        using var sixty = Shapes.Lettering(kit.Fonts.Display, "60", 28, 205, 80);
        using var fill = Shapes.Fill(Palette.WarmWhite);
        canvas.DrawPath(sixty, fill);
    }
}
