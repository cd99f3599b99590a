using SkiaSharp;
using Zapadnia.ArtBuilder.Core;

namespace Zapadnia.ArtBuilder.Pictures;

/// <summary>The host of the category choice: a presenter in a dinner jacket with a gold bow tie, holding up a cue card.</summary>
internal static class HostPicture
{
    private static readonly SKColor Skin = new(0xF0, 0xC4, 0x9C);
    private static readonly SKColor SkinShade = new(0xC8, 0x94, 0x6C);
    private static readonly SKColor Hair = new(0x3A, 0x26, 0x1A);
    private static readonly SKColor Jacket = new(0x1A, 0x1E, 0x44);
    private static readonly SKColor JacketDark = new(0x0A, 0x0C, 0x22);
    private static readonly SKColor Satin = new(0x06, 0x07, 0x14);

    public static IEnumerable<DrawnPicture> All()
    {
        yield return new("game/host", 420, 620, Paint);
    }

    private static void Paint(SKCanvas canvas)
    {
        Shapes.Glow(canvas, 210, 230, 210, 300, Palette.Violet.WithAlpha(200), 0.2f);
        Shapes.Glow(canvas, 210, 120, 150, 150, Palette.WarmWhite.WithAlpha(60), 0.1f);

        // Everything below the chest fades out, so the figure stands in the panel rather than being cut off.
        canvas.SaveLayer(null);
        Body(canvas);
        Head(canvas);
        BowTie(canvas);
        CueCard(canvas);
        using (var fade = Shapes.Fill(Shapes.Vertical(470, 620, [SKColors.White, SKColors.White.WithAlpha(0)])))
        {
            fade.BlendMode = SKBlendMode.DstIn;
            canvas.DrawRect(0, 0, 420, 620, fade);
        }
        canvas.Restore();
    }

    private static void Body(SKCanvas canvas)
    {
        // Arms first, so the jacket's shoulders cover where they join: the left hangs, the right rises to its elbow.
        Arm(canvas, [(100, 236), (64, 390), (74, 530)], 44);
        Arm(canvas, [(318, 236), (372, 340)], 42);
        using var torso = Shapes.Path(b =>
        {
            b.MoveTo(70, 620);
            b.LineTo(78, 300);
            b.CubicTo(80, 240, 110, 215, 170, 200);
            b.LineTo(250, 200);
            b.CubicTo(310, 215, 340, 240, 342, 300);
            b.LineTo(350, 620);
            b.Close();
        });
        using (var fill = Shapes.Fill(Shapes.Horizontal(70, 350, [JacketDark, Jacket, new SKColor(0x2A, 0x30, 0x66), Jacket, JacketDark], [0, 0.25f, 0.5f, 0.75f, 1])))
            canvas.DrawPath(torso, fill);
        using (var shirt = Shapes.Path(b => { b.MoveTo(176, 200); b.LineTo(244, 200); b.LineTo(210, 380); b.Close(); }))
        using (var white = Shapes.Fill(Shapes.Vertical(200, 380, [SKColors.White, new SKColor(0xD8, 0xDC, 0xEA)])))
            canvas.DrawPath(shirt, white);
        foreach (var side in new[] { -1f, 1f })
        {
            using var lapel = Shapes.Path(b =>
            {
                b.MoveTo(210 + side * 34, 200);
                b.LineTo(210 + side * 70, 214);
                b.LineTo(210 + side * 58, 270);
                b.LineTo(210 + side * 74, 300);
                b.LineTo(210, 390);
                b.Close();
            });
            using var satin = Shapes.Fill(Shapes.Vertical(200, 390, [new SKColor(0x2A, 0x2E, 0x50), Satin]));
            canvas.DrawPath(lapel, satin);
            using var edge = Shapes.Stroke(Palette.Gold.WithAlpha(160), 2);
            canvas.DrawPath(lapel, edge);
        }
        using (var button = Shapes.Fill(Palette.Gold))
        {
            canvas.DrawCircle(210, 420, 6, button);
            canvas.DrawCircle(210, 470, 6, button);
        }
        using (var pocket = Shapes.Polygon(262, 330, 300, 326, 300, 334, 262, 338))
        using (var square = Shapes.Fill(Palette.Gold))
            canvas.DrawPath(pocket, square);
        // The right forearm crosses in front of the jacket up to the card.
        Arm(canvas, [(372, 340), (318, 264)], 38);
        using (var cuff = Shapes.Stroke(SKColors.White, 7))
        {
            cuff.StrokeCap = SKStrokeCap.Butt;
            canvas.DrawLine(311, 286, 341, 265, cuff);
        }
        using (var hand = Shapes.Fill(Skin))
            canvas.DrawOval(new SKRect(296, 238, 330, 274), hand);
    }

    /// <summary>A sleeve along the joints given, as a thick rounded stroke with a dark edge.</summary>
    private static void Arm(SKCanvas canvas, (float X, float Y)[] joints, float width)
    {
        using var path = Shapes.Path(b =>
        {
            b.MoveTo(joints[0].X, joints[0].Y);
            for (var i = 1; i < joints.Length; i++)
                b.LineTo(joints[i].X, joints[i].Y);
        });
        using (var edge = Shapes.Stroke(Satin, width + 5))
            canvas.DrawPath(path, edge);
        using var sleeve = Shapes.Stroke(Jacket, width);
        sleeve.Shader = Shapes.Horizontal(40, 380, [Jacket, new SKColor(0x2A, 0x30, 0x66), Jacket]);
        canvas.DrawPath(path, sleeve);
    }

    private static void BowTie(SKCanvas canvas)
    {
        using var left = Shapes.Polygon(210, 206, 178, 192, 178, 222);
        using var right = Shapes.Polygon(210, 206, 242, 192, 242, 222);
        using var fill = Shapes.Fill(Shapes.Vertical(192, 222, [Palette.PaleGold, Palette.Gold, Palette.DarkGold], [0, 0.4f, 1]));
        canvas.DrawPath(left, fill);
        canvas.DrawPath(right, fill);
        using var knot = Shapes.Fill(Palette.DarkGold);
        canvas.DrawRoundRect(Shapes.Round(new SKRect(203, 199, 217, 213), 3), knot);
    }

    private static void Head(SKCanvas canvas)
    {
        using (var neck = Shapes.Fill(SkinShade))
            canvas.DrawRect(new SKRect(188, 150, 232, 204), neck);
        using (var collar = Shapes.Polygon(180, 186, 210, 206, 240, 186, 244, 204, 210, 220, 176, 204))
        using (var white = Shapes.Fill(SKColors.White))
            canvas.DrawPath(collar, white);
        using (var ear = Shapes.Fill(SkinShade))
        {
            canvas.DrawOval(new SKRect(144, 90, 166, 126), ear);
            canvas.DrawOval(new SKRect(254, 90, 276, 126), ear);
        }
        var face = new SKRect(152, 36, 268, 172);
        using (var skin = Shapes.Fill(Shapes.Vertical(face.Top, face.Bottom, [Skin, Skin, SkinShade], [0, 0.6f, 1])))
            canvas.DrawOval(face, skin);
        using (var hair = Shapes.Path(b =>
        {
            b.MoveTo(150, 100);
            b.CubicTo(140, 40, 190, 14, 226, 20);
            b.CubicTo(270, 24, 282, 60, 270, 100);
            b.CubicTo(262, 70, 240, 58, 214, 62);
            b.CubicTo(190, 66, 170, 60, 160, 76);
            b.CubicTo(156, 84, 154, 92, 150, 100);
            b.Close();
        }))
        using (var fill = Shapes.Fill(Shapes.Vertical(14, 100, [new SKColor(0x5A, 0x3C, 0x28), Hair])))
            canvas.DrawPath(hair, fill);
        using (var brow = Shapes.Stroke(Hair, 4))
        {
            canvas.DrawLine(176, 88, 198, 84, brow);
            canvas.DrawLine(222, 84, 244, 88, brow);
        }
        using (var eye = Shapes.Fill(new SKColor(0x22, 0x18, 0x14)))
        {
            canvas.DrawOval(new SKRect(182, 98, 194, 110), eye);
            canvas.DrawOval(new SKRect(226, 98, 238, 110), eye);
        }
        using (var glint = Shapes.Fill(SKColors.White))
        {
            canvas.DrawCircle(190, 101, 2, glint);
            canvas.DrawCircle(234, 101, 2, glint);
        }
        using (var nose = Shapes.Stroke(SkinShade, 3))
            canvas.DrawLine(210, 108, 206, 128, nose);
        using var smile = Shapes.Path(b => { b.MoveTo(186, 138); b.QuadTo(210, 160, 234, 138); b.QuadTo(210, 150, 186, 138); b.Close(); });
        using var mouth = Shapes.Fill(new SKColor(0x8A, 0x2A, 0x2A));
        canvas.DrawPath(smile, mouth);
    }

    /// <summary>The cue card, gold-edged, held up beside the face.</summary>
    private static void CueCard(SKCanvas canvas)
    {
        canvas.Save();
        canvas.RotateDegrees(-12, 330, 220);
        var card = Shapes.Round(new SKRect(300, 150, 380, 250), 8);
        Shapes.Shadow(canvas, card, 3, SKColors.Black.WithAlpha(160), 2);
        using (var face = Shapes.Fill(Shapes.Vertical(150, 250, [Palette.WarmWhite, new SKColor(0xE8, 0xD8, 0xB0)])))
            canvas.DrawRoundRect(card, face);
        using (var rim = Shapes.Stroke(Palette.Gold, 3))
            canvas.DrawRoundRect(card, rim);
        using (var lines = Shapes.Stroke(new SKColor(0x9A, 0x8A, 0x6A), 3))
        {
            for (var y = 172; y < 236; y += 14)
                canvas.DrawLine(312, y, 368 - (y % 28), y, lines);
        }
        canvas.Restore();
        using var thumb = Shapes.Fill(Skin);
        canvas.DrawOval(new SKRect(298, 226, 318, 246), thumb);
    }
}
