using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Engine.Hosts.Desktop;

/// <summary>
/// Draws text elements: lays each one out in its box when its text, size or box changes, records the
/// glyphs once, and replays them every frame.
/// </summary>
internal sealed class TextDrawer
{
    private readonly GraphicsDevice device;
    private readonly FontLibrary fonts;
    private readonly Dictionary<TextElement, (TextKey Key, GlyphRun Glyphs)> cache = [];

    public TextDrawer(GraphicsDevice device, FontLibrary fonts)
    {
        this.device = device;
        this.fonts = fonts;
    }

    /// <summary>Draws the text in its box (pixels); <paramref name="unit"/> is pixels per layout unit.</summary>
    public void Draw(QuadBatch quads, TextElement text, Rectangle box, float unit, float alpha)
    {
        var cached = Prepare(text, box, unit);
        var key = cached.Key;
        var origin = new Vector2(box.Left, box.Top);
        if (text.Shadow is { } shadow)
            cached.Glyphs.Replay(quads.Sprites, origin + new Vector2(0, MathF.Max(1f, key.PixelSize * 0.05f)), QuadBatch.ToColor(shadow, alpha * shadow.A));
        cached.Glyphs.Replay(quads.Sprites, origin, QuadBatch.ToColor(text.Color, alpha));
        quads.NoteTexture(cached.Glyphs.LastTexture);
    }

    /// <summary>Lays the text out and records its glyphs if its text, size or box changed since last time.</summary>
    public (TextKey Key, GlyphRun Glyphs) Prepare(TextElement text, Rectangle box, float unit)
    {
        var key = new TextKey(text.Text, text.Font, text.FontSize * unit, text.MinFontSize * unit, box.Width, box.Height,
            text.Wrap, text.ShrinkToFit, text.LineSpacing, text.Horizontal, text.Vertical);
        if (!cache.TryGetValue(text, out var cached) || cached.Key != key)
        {
            cached = (key, Record(text, key));
            cache[text] = cached;
        }
        return cached;
    }

    /// <summary>Forgets elements that were destroyed, once the cache has grown.</summary>
    public void Prune()
    {
        if (cache.Count < 512) return;
        foreach (var element in cache.Keys.ToArray())
            if (element.IsDestroyed) cache.Remove(element);
    }

    /// <summary>Lays the text out in its box and records its glyphs relative to the box's top-left corner.</summary>
    private GlyphRun Record(TextElement text, TextKey key)
    {
        var layout = TextLayout.Fit(fonts, text.Font, text.Text, key.PixelSize, key.MinPixelSize,
            key.BoxWidth, key.BoxHeight, text.Wrap, text.ShrinkToFit, text.LineSpacing);
        var (font, scale) = fonts.Get(text.Font, layout.PixelSize);
        var lineHeight = layout.PixelSize * text.LineSpacing;
        var blockHeight = layout.Lines.Length * lineHeight;
        var top = text.Vertical switch
        {
            VerticalAlignment.Top => 0f,
            VerticalAlignment.Bottom => key.BoxHeight - blockHeight,
            _ => (key.BoxHeight - blockHeight) / 2f,
        };
        var glyphs = new GlyphRun(device);
        for (var i = 0; i < layout.Lines.Length; i++)
        {
            var width = layout.Widths[i];
            var x = text.Horizontal switch
            {
                HorizontalAlignment.Left => 0f,
                HorizontalAlignment.Right => key.BoxWidth - width,
                _ => (key.BoxWidth - width) / 2f,
            };
            var y = top + i * lineHeight + (lineHeight - layout.PixelSize) / 2f;
            font.DrawText(glyphs, layout.Lines[i], new Vector2(MathF.Round(x), MathF.Round(y)), Color.White, scale: new Vector2(scale));
        }
        return glyphs;
    }

    internal readonly record struct TextKey(string Text, string Face, float PixelSize, float MinPixelSize, int BoxWidth, int BoxHeight,
        bool Wrap, bool Shrink, float LineSpacing, HorizontalAlignment Horizontal, VerticalAlignment Vertical);
}
