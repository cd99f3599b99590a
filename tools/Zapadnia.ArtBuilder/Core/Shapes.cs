using SkiaSharp;

namespace Zapadnia.ArtBuilder.Core;

/// <summary>The studio's drawing vocabulary: glossy bodies with rims, soft glows, shadows, lettering as paths.</summary>
internal static class Shapes
{
    public static SKShader Vertical(float top, float bottom, SKColor[] colors, float[]? stops = null) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, stops, SKShaderTileMode.Clamp);

    public static SKShader Horizontal(float left, float right, SKColor[] colors, float[]? stops = null) =>
        SKShader.CreateLinearGradient(new SKPoint(left, 0), new SKPoint(right, 0), colors, stops, SKShaderTileMode.Clamp);

    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    public static SKPaint Fill(SKShader shader) => new() { Shader = shader, IsAntialias = true };

    public static SKPaint Stroke(SKColor color, float width) =>
        new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public static SKRoundRect Round(SKRect rect, float radius) => new(rect, radius, radius);

    public static SKPath ToPath(this SKRoundRect shape)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(shape, SKPathDirection.Clockwise);
        return builder.Detach();
    }

    public static SKPath Circle(float cx, float cy, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(cx, cy, radius, SKPathDirection.Clockwise);
        return builder.Detach();
    }

    /// <summary>A path built by <paramref name="draw"/>.</summary>
    public static SKPath Path(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }

    /// <summary>A closed polygon through the points given as x, y pairs.</summary>
    public static SKPath Polygon(params float[] xy)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2)
            builder.LineTo(xy[i], xy[i + 1]);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>A soft elliptical light fading from <paramref name="color"/> at the centre to nothing at the radii.</summary>
    public static void Glow(SKCanvas canvas, float cx, float cy, float rx, float ry, SKColor color, float core = 0f)
    {
        canvas.Save();
        canvas.Translate(cx, cy);
        canvas.Scale(1, ry / rx);
        using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, rx,
            [color, color, color.WithAlpha((byte)(color.Alpha * 0.35f)), color.WithAlpha(0)], [0, core, (core + 1) / 2 * 0.9f, 1], SKShaderTileMode.Clamp);
        using var paint = Fill(shader);
        canvas.DrawCircle(0, 0, rx, paint);
        canvas.Restore();
    }

    /// <summary>A blurred copy of a shape under it.</summary>
    public static void Shadow(SKCanvas canvas, SKPath path, float blur, SKColor color, float dy = 0)
    {
        using var paint = Fill(color);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.Save();
        canvas.Translate(0, dy);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    public static void Shadow(SKCanvas canvas, SKRoundRect shape, float blur, SKColor color, float dy = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(shape, SKPathDirection.Clockwise);
        using var path = builder.Detach();
        Shadow(canvas, path, blur, color, dy);
    }

    /// <summary>
    /// A glossy body: the tone's fill, a thin rim from light (top) to dark (bottom), a fine inner line and a
    /// highlight over the upper part. Only vertical gradients, so a nine-slice stretch keeps it intact.
    /// </summary>
    public static void GlossyBody(SKCanvas canvas, SKRoundRect shape, Tone tone, float rim, float gloss = 0.22f)
    {
        var r = shape.Rect;
        using (var body = Fill(Vertical(r.Top, r.Bottom, [tone.Top, tone.Bottom])))
            canvas.DrawRoundRect(shape, body);

        canvas.Save();
        canvas.ClipRoundRect(shape, SKClipOperation.Intersect, true);
        var glossBottom = r.Top + r.Height * 0.5f;
        using (var shine = Fill(Vertical(r.Top, glossBottom, [SKColors.White.WithAlpha((byte)(255 * gloss)), SKColors.White.WithAlpha(0)])))
            canvas.DrawRect(new SKRect(r.Left, r.Top, r.Right, glossBottom), shine);
        canvas.Restore();

        Rim(canvas, shape, tone, rim);
    }

    /// <summary>A rim of <paramref name="width"/> drawn just inside the shape's edge.</summary>
    public static void Rim(SKCanvas canvas, SKRoundRect shape, Tone tone, float width)
    {
        var r = shape.Rect;
        var inner = new SKRoundRect(shape.Rect, shape.Radii[0].X, shape.Radii[0].Y);
        inner.Deflate(width / 2, width / 2);
        using (var rim = Stroke(SKColors.White, width))
        {
            rim.Shader = Vertical(r.Top, r.Bottom, [tone.RimLight, tone.Top.Mix(tone.RimLight, 0.4f), tone.RimDark], [0, 0.45f, 1]);
            canvas.DrawRoundRect(inner, rim);
        }
        var line = new SKRoundRect(shape.Rect, shape.Radii[0].X, shape.Radii[0].Y);
        line.Deflate(width + 1.5f, width + 1.5f);
        using var fine = Stroke(SKColors.White.WithAlpha(38), 1.5f);
        canvas.DrawRoundRect(line, fine);
    }

    /// <summary>A rounded panel with a gold rim, as behind text everywhere in the game.</summary>
    public static void GoldPanel(SKCanvas canvas, SKRect rect, float radius, float rim, Tone? tone = null) =>
        GlossyBody(canvas, Round(rect, radius), tone ?? Tone.DarkPanel, rim, 0.10f);

    /// <summary>The outline of <paramref name="text"/> in <paramref name="typeface"/>, centred on <paramref name="cx"/>.</summary>
    public static SKPath Lettering(SKTypeface typeface, string text, float size, float cx, float baseline, float tracking = 0)
    {
        using var font = new SKFont(typeface, size) { Subpixel = true, Edging = SKFontEdging.SubpixelAntialias };
        using var builder = new SKPathBuilder();
        var glyphs = font.GetGlyphs(text);
        var widths = font.GetGlyphWidths(glyphs);
        var total = widths.Sum() + tracking * (glyphs.Length - 1);
        var x = cx - total / 2;
        for (var i = 0; i < glyphs.Length; i++)
        {
            using var glyph = font.GetGlyphPath(glyphs[i]);
            if (glyph is not null)
                builder.AddPath(glyph, x, baseline, SKPathAddMode.Append);
            x += widths[i] + tracking;
        }
        return builder.Detach();
    }

    /// <summary>A circle body with a rim, lit from the top.</summary>
    public static void GlossyDisc(SKCanvas canvas, float cx, float cy, float radius, Tone tone, float rim)
    {
        var box = new SKRect(cx - radius, cy - radius, cx + radius, cy + radius);
        GlossyBody(canvas, Round(box, radius), tone, rim, 0.24f);
    }

    public static SKColor Mix(this SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
}
