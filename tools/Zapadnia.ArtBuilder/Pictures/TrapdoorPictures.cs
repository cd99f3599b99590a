using SkiaSharp;
using Zapadnia.ArtBuilder.Core;

namespace Zapadnia.ArtBuilder.Pictures;

/// <summary>
/// The trapdoor seen in cut-away: a pair of doors on top of the shaft, hinged at the outer edges, and the
/// frames of their swing down into the shaft; beside them the shaft, the ledge post, the start podium and the stage front.
/// </summary>
internal static class TrapdoorPictures
{
    private const float HingeInset = 16;
    private const float HingeY = 12;
    private const float DoorLength = 134;

    /// <summary>Door angle in degrees per opening frame: slow off the latch, then falling freely to hanging.</summary>
    public static readonly float[] OpenAngles = [10, 26, 45, 64, 80, 90];

    public static IEnumerable<DrawnPicture> All()
    {
        yield return new("game/trapdoor/closed", 300, 200, c => Trapdoor(c, 0));
        for (var f = 0; f < OpenAngles.Length; f++)
        {
            var angle = OpenAngles[f];
            yield return new("game/trapdoor/open" + f, 300, 200, c => Trapdoor(c, angle));
        }
        yield return new("game/shaft", 300, 260, Shaft);
        yield return new("game/ledge", 24, 70, Ledge);
        yield return new("game/start_spot", 460, 110, StartSpot);
        yield return new("game/stage_front", 1920, 300, StageFront);
    }

    private static void Trapdoor(SKCanvas canvas, float angle)
    {
        // Side frames of the opening, down into the shaft.
        foreach (var x in new[] { 0f, 284f })
        {
            var rail = new SKRect(x, 0, x + 16, 200);
            using var metal = Shapes.Fill(Shapes.Horizontal(rail.Left, rail.Right, [new SKColor(0x2A, 0x30, 0x52), new SKColor(0x5A, 0x62, 0x88), new SKColor(0x1A, 0x1E, 0x36)]));
            using var fade = Shapes.Fill(Shapes.Vertical(0, 200, [SKColors.White, SKColors.White, SKColors.White.WithAlpha(0)], [0, 0.5f, 1]));
            canvas.SaveLayer(new SKRect(x, 0, x + 16, 200), null);
            canvas.DrawRect(rail, metal);
            fade.BlendMode = SKBlendMode.DstIn;
            canvas.DrawRect(rail, fade);
            canvas.Restore();
            using var cap = Shapes.Fill(Shapes.Vertical(0, 8, [Palette.PaleGold, Palette.DarkGold]));
            canvas.DrawRect(new SKRect(x, 0, x + 16, 8), cap);
        }
        Door(canvas, angle, mirror: false);
        Door(canvas, angle, mirror: true);
    }

    /// <summary>One door half, drawn from its hinge along its length and turned down by angle degrees.</summary>
    private static void Door(SKCanvas canvas, float angle, bool mirror)
    {
        canvas.Save();
        if (mirror)
        {
            canvas.Translate(300, 0);
            canvas.Scale(-1, 1);
        }
        canvas.Translate(HingeInset, HingeY);
        canvas.RotateDegrees(angle);
        // The top face catches the studio light; turned down it falls into the shaft's shadow.
        var lit = 1 - angle / 90f * 0.65f;
        var body = new SKRect(0, -10, DoorLength - 1, 12);
        using (var fill = Shapes.Fill(Shapes.Vertical(body.Top, body.Bottom,
                   [Scale(new SKColor(0x6A, 0x74, 0xA8), lit), Scale(new SKColor(0x2C, 0x34, 0x62), lit), Scale(new SKColor(0x14, 0x18, 0x34), lit)], [0, 0.35f, 1])))
            canvas.DrawRoundRect(Shapes.Round(body, 3), fill);
        using (var edge = Shapes.Fill(Shapes.Vertical(-10, -5, [Scale(Palette.PaleGold, lit), Scale(Palette.Gold, lit)])))
            canvas.DrawRect(new SKRect(0, -10, DoorLength - 1, -5), edge);
        using (var led = Shapes.Fill(Scale(Palette.Cyan, lit).WithAlpha(200)))
            canvas.DrawRect(new SKRect(8, 2, DoorLength - 10, 4), led);
        using (var rivet = Shapes.Fill(Scale(Palette.Gold, lit)))
        {
            canvas.DrawCircle(8, 8, 2, rivet);
            canvas.DrawCircle(DoorLength - 10, 8, 2, rivet);
        }
        using (var seam = Shapes.Fill(new SKColor(0x05, 0x06, 0x12)))
            canvas.DrawRect(new SKRect(DoorLength - 2, -10, DoorLength, 12), seam);
        using (var hinge = Shapes.Fill(Shapes.Vertical(-6, 6, [Palette.PaleGold, Palette.DarkGold])))
            canvas.DrawCircle(0, 0, 6, hinge);
        canvas.Restore();
    }

    private static SKColor Scale(SKColor c, float f) => new((byte)(c.Red * f), (byte)(c.Green * f), (byte)(c.Blue * f), c.Alpha);

    /// <summary>The dark shaft: walls receding to a back wall, swallowed by black further down.</summary>
    private static void Shaft(SKCanvas canvas)
    {
        using (var back = Shapes.Fill(Shapes.Vertical(0, 260, [new SKColor(0x12, 0x16, 0x34), new SKColor(0x05, 0x06, 0x12), new SKColor(0x01, 0x01, 0x05)], [0, 0.4f, 1])))
            canvas.DrawRect(0, 0, 300, 260, back);
        foreach (var side in new[] { 0, 1 })
        {
            using var wall = side == 0 ? Shapes.Polygon(0, 0, 40, 24, 40, 260, 0, 260) : Shapes.Polygon(300, 0, 260, 24, 260, 260, 300, 260);
            using var fill = Shapes.Fill(Shapes.Vertical(0, 260, [new SKColor(0x26, 0x2C, 0x58), new SKColor(0x08, 0x0A, 0x1A), new SKColor(0x02, 0x02, 0x08)], [0, 0.45f, 1]));
            canvas.DrawPath(wall, fill);
        }
        using var ribs = Shapes.Stroke(new SKColor(0x3A, 0x44, 0x80, 60), 2);
        for (var y = 40; y < 200; y += 34)
        {
            canvas.DrawLine(4, y, 38, y + 6, ribs);
            canvas.DrawLine(296, y, 262, y + 6, ribs);
        }
        // A cold glow from under the floor at the top, fading into the dark.
        using var rim = Shapes.Fill(Shapes.Vertical(0, 40, [Palette.Cyan.WithAlpha(50), Palette.Cyan.WithAlpha(0)]));
        canvas.DrawRect(40, 0, 220, 40, rim);
    }

    private static void Ledge(SKCanvas canvas)
    {
        var post = new SKRect(2, 6, 22, 70);
        using (var metal = Shapes.Fill(Shapes.Horizontal(2, 22, [new SKColor(0x1C, 0x20, 0x3A), new SKColor(0x6A, 0x72, 0x9C), new SKColor(0x22, 0x26, 0x44)])))
            canvas.DrawRect(post, metal);
        using (var fade = Shapes.Fill(Shapes.Vertical(30, 70, [SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(200)])))
            canvas.DrawRect(post, fade);
        using var cap = Shapes.Fill(Shapes.Vertical(0, 10, [Palette.PaleGold, Palette.Gold, Palette.DarkGold], [0, 0.4f, 1]));
        canvas.DrawRoundRect(Shapes.Round(new SKRect(0, 0, 24, 10), 2), cap);
        using var lamp = Shapes.Fill(Palette.Cyan);
        canvas.DrawCircle(12, 20, 2.5f, lamp);
    }

    /// <summary>The home podium: its top edge is the line the bundles rest on.</summary>
    private static void StartSpot(SKCanvas canvas)
    {
        Shapes.Glow(canvas, 230, 4, 230, 20, Palette.Gold.WithAlpha(90), 0.3f);
        using (var front = Shapes.Polygon(14, 8, 446, 8, 424, 104, 36, 104))
        {
            using var fill = Shapes.Fill(Shapes.Vertical(8, 104, [new SKColor(0x2E, 0x22, 0x66), new SKColor(0x14, 0x12, 0x38), new SKColor(0x08, 0x08, 0x1A)], [0, 0.5f, 1]));
            canvas.DrawPath(front, fill);
            using var rimLine = Shapes.Stroke(Palette.DarkGold, 2);
            canvas.DrawPath(front, rimLine);
        }
        using (var top = Shapes.Fill(Shapes.Vertical(0, 10, [Palette.PaleGold, Palette.Gold, Palette.DarkGold], [0, 0.4f, 1])))
            canvas.DrawRoundRect(Shapes.Round(new SKRect(8, 0, 452, 10), 4), top);
        using (var led = Shapes.Fill(Shapes.Horizontal(40, 420, [Palette.Cyan.WithAlpha(0), Palette.Cyan, Palette.Cyan.WithAlpha(0)])))
            canvas.DrawRect(new SKRect(40, 30, 420, 34), led);
        MenuPictures.MarqueeBulbs(canvas, Shapes.Round(new SKRect(60, 56, 400, 80), 12), 18);
    }

    /// <summary>The stage's front face, covering the shafts' lower ends: gold trim with lamps, dark lacquer, LED strip.</summary>
    private static void StageFront(SKCanvas canvas)
    {
        using (var face = Shapes.Fill(Shapes.Vertical(0, 300, [new SKColor(0x1A, 0x16, 0x4A), new SKColor(0x0C, 0x0E, 0x2C), new SKColor(0x04, 0x05, 0x12)], [0, 0.4f, 1])))
            canvas.DrawRect(0, 10, 1920, 290, face);
        Shapes.Glow(canvas, 960, 120, 900, 150, Palette.Violet.WithAlpha(140), 0.2f);
        using (var seam = Shapes.Stroke(new SKColor(0x00, 0x00, 0x00, 120), 3))
        using (var shine = Shapes.Stroke(new SKColor(0x9A, 0xA8, 0xFF, 30), 1.5f))
        {
            for (var x = 80; x < 1920; x += 160)
            {
                canvas.DrawLine(x, 24, x, 300, seam);
                canvas.DrawLine(x + 2, 24, x + 2, 300, shine);
            }
        }
        // Up-lights at the foot of every panel seam and a band of gold diamonds, as on a lacquered stage apron.
        for (var x = 80; x < 1920; x += 160)
            Shapes.Glow(canvas, x, 300, 70, 120, Palette.Violet.Mix(Palette.Cyan, 0.25f).WithAlpha(120), 0.1f);
        for (var x = 40f; x < 1920; x += 80)
        {
            using var diamond = Shapes.Polygon(x, 84, x + 10, 96, x, 108, x - 10, 96);
            using var gold = Shapes.Fill(Palette.Gold.WithAlpha(70));
            canvas.DrawPath(diamond, gold);
        }
        using (var band = Shapes.Stroke(Palette.Gold.WithAlpha(50), 2))
        {
            canvas.DrawLine(0, 76, 1920, 76, band);
            canvas.DrawLine(0, 116, 1920, 116, band);
        }
        using (var led = Shapes.Fill(Shapes.Horizontal(0, 1920, [Palette.Cyan.WithAlpha(40), Palette.Cyan.WithAlpha(220), Palette.Cyan.WithAlpha(40)])))
            canvas.DrawRect(0, 46, 1920, 4, led);
        using (var ledGlow = Shapes.Fill(Palette.Cyan.WithAlpha(60)))
        {
            ledGlow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
            canvas.DrawRect(0, 42, 1920, 12, ledGlow);
        }
        using (var trim = Shapes.Fill(Shapes.Vertical(0, 14, [Palette.PaleGold, Palette.Gold, Palette.DarkGold], [0, 0.35f, 1])))
            canvas.DrawRect(0, 0, 1920, 14, trim);
        using (var under = Shapes.Fill(Shapes.Vertical(14, 30, [SKColors.Black.WithAlpha(160), SKColors.Black.WithAlpha(0)])))
            canvas.DrawRect(0, 14, 1920, 16, under);
        for (var x = 30f; x < 1920; x += 60)
        {
            Shapes.Glow(canvas, x, 7, 9, 9, Palette.WarmWhite.WithAlpha(200), 0.2f);
            using var lamp = Shapes.Fill(SKColors.White);
            canvas.DrawCircle(x, 7, 2.4f, lamp);
        }
    }
}
