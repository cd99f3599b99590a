using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Rendering;
using Zapadnia.Engine.Ui;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Zapadnia.Engine.Hosts.Desktop;

/// <summary>
/// Draws a runtime's objects: world roots by sort order, then canvases by order; each tree depth first,
/// panels multiplying their opacity into everything below them.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly SpriteBatch batch;
    private readonly TextureCache textures;
    private readonly FontLibrary fonts;
    private readonly Texture2D shapes;
    private Texture2D? lastTexture;
    private readonly Dictionary<TextElement, (TextKey Key, GlyphRun Glyphs)> textCache = [];
    private readonly List<ScreenObject> worldRoots = [];
    private readonly List<ScreenObject> canvasRoots = [];
    private Camera camera = null!;


    public SceneRenderer(GraphicsDevice device, FontLibrary fonts)
    {
        this.device = device;
        this.fonts = fonts;
        batch = new SpriteBatch(device);
        textures = new TextureCache(device);
        shapes = ShapeAtlas.Create(device, ShapeAtlas.Size, ShapeAtlas.Size);
    }

    public void Draw(Runtime runtime, Rgba background)
    {
        camera = runtime.Camera;
        device.Viewport = new Viewport(0, 0, camera.WindowWidth, camera.WindowHeight);
        device.Clear(Color.Black);
        device.Viewport = new Viewport(camera.ViewX, camera.ViewY, camera.ScreenWidth, camera.ScreenHeight);
        device.Clear(ToColor(background, 1f));

        SplitRoots(runtime.Roots);
        lastTexture = null;
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, null, RasterizerState.CullNone);
        foreach (var root in worldRoots) DrawTree(root, 1f);
        foreach (var root in canvasRoots) DrawTree(root, 1f);
        batch.End();
        PruneTextCache();
    }

    private void SplitRoots(IReadOnlyList<ScreenObject> roots)
    {
        worldRoots.Clear();
        canvasRoots.Clear();
        for (var i = 0; i < roots.Count; i++)
        {
            var root = roots[i];
            if (!root.ActiveInHierarchy) continue;
            if (root.Get<Canvas>() is not null) canvasRoots.Add(root);
            else worldRoots.Add(root);
        }
        worldRoots.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Id.CompareTo(b.Id));
        canvasRoots.Sort(static (a, b) =>
        {
            var order = a.Get<Canvas>()!.Order.CompareTo(b.Get<Canvas>()!.Order);
            return order != 0 ? order : a.Id.CompareTo(b.Id);
        });
    }

    private void DrawTree(ScreenObject node, float opacity)
    {
        if (!node.ActiveSelf) return;
        if (node.Get<Panel>() is { Enabled: true } panel) opacity *= panel.Opacity;
        if (opacity <= 0.002f) return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.Enabled) continue;
            switch (component)
            {
                case Sprite sprite:
                    DrawSprite(node, sprite, opacity);
                    break;
                case Image image:
                    DrawImage(node, image, opacity);
                    break;
                case TextElement text:
                    DrawText(node, text, opacity);
                    break;
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) DrawTree(children[i], opacity);
    }

    private void DrawSprite(ScreenObject node, Sprite sprite, float opacity)
    {
        var alpha = opacity * sprite.Opacity * sprite.Color.A;
        if (alpha <= 0.002f) return;
        var centre = ToPixels(node.WorldPosition);
        var size = sprite.Size * node.LocalScale * camera.PixelsPerUnit;
        var texture = sprite.Picture is null ? null : textures.Get(sprite.Picture);
        var source = texture is null ? ShapeAtlas.White : texture.Bounds;
        var scale = new XnaVector2(MathF.Abs(size.X) / source.Width, MathF.Abs(size.Y) / source.Height);
        var origin = new XnaVector2(source.Width / 2f, source.Height / 2f);
        var effects = sprite.FlipX ? SpriteEffects.FlipHorizontally : SpriteEffects.None;
        var drawn = texture ?? ShapeTexture();
        if (texture is not null) lastTexture = texture;
        batch.Draw(drawn, centre, source, ToColor(sprite.Color, alpha), -node.Rotation, origin, scale, effects, 0f);
    }

    private void DrawImage(ScreenObject node, Image image, float opacity)
    {
        var tint = node.Get<Button>() is { } button ? image.Color.Multiply(button.CurrentTint) : image.Color;
        var alpha = opacity * image.Opacity * image.Color.A;
        if (alpha <= 0.002f) return;
        var rect = PixelRect(node);
        if (rect.Width <= 0 || rect.Height <= 0) return;
        var color = ToColor(tint, alpha);
        if (image.Picture is { } picture && textures.Get(picture) is { } texture)
        {
            if (image.PreserveAspect) rect = FitAspect(rect, texture.Width / (float)texture.Height);
            lastTexture = texture;
            batch.Draw(texture, rect, color);
        }
        else if (image.CornerRadius > 0f)
        {
            var radius = image.CornerRadius * node.WorldScale.Y * camera.PixelsPerUnit;
            DrawRounded(rect, radius, color);
        }
        else
        {
            DrawPlain(rect, color);
        }
    }

    private void DrawText(ScreenObject node, TextElement text, float opacity)
    {
        if (string.IsNullOrEmpty(text.Text)) return;
        var alpha = opacity * text.Opacity * text.Color.A;
        if (alpha <= 0.002f) return;
        var rect = PixelRect(node);
        var unit = node.WorldScale.Y * camera.PixelsPerUnit;
        var key = new TextKey(text.Text, text.Font, text.FontSize * unit, text.MinFontSize * unit, rect.Width, rect.Height,
            text.Wrap, text.ShrinkToFit, text.LineSpacing, text.Horizontal, text.Vertical);
        if (!textCache.TryGetValue(text, out var cached) || cached.Key != key)
        {
            cached = (key, Record(text, key));
            textCache[text] = cached;
        }
        var origin = new XnaVector2(rect.Left, rect.Top);
        if (text.Shadow is { } shadow)
            cached.Glyphs.Replay(batch, origin + new XnaVector2(0, MathF.Max(1f, key.PixelSize * 0.05f)), ToColor(shadow, alpha * shadow.A));
        cached.Glyphs.Replay(batch, origin, ToColor(text.Color, alpha));
        lastTexture = cached.Glyphs.LastTexture ?? lastTexture;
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
            font.DrawText(glyphs, layout.Lines[i], new XnaVector2(MathF.Round(x), MathF.Round(y)), Color.White, scale: new XnaVector2(scale));
        }
        return glyphs;
    }

    /// <summary>Nine-slice of a rounded square: corners keep their curve at any size.</summary>
    private void DrawRounded(Rectangle rect, float radius, Color color)
    {
        var r = (int)MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2f);
        if (r < 1)
        {
            DrawPlain(rect, color);
            return;
        }
        var c = ShapeAtlas.Size / 2;
        var full = ShapeAtlas.Size;
        var texture = ShapeTexture();
        int x0 = rect.Left, x1 = rect.Left + r, x2 = rect.Right - r, y0 = rect.Top, y1 = rect.Top + r, y2 = rect.Bottom - r;
        int midW = x2 - x1, midH = y2 - y1;
        batch.Draw(texture, new Rectangle(x0, y0, r, r), new Rectangle(0, 0, c, c), color);
        batch.Draw(texture, new Rectangle(x2, y0, r, r), new Rectangle(full - c, 0, c, c), color);
        batch.Draw(texture, new Rectangle(x0, y2, r, r), new Rectangle(0, full - c, c, c), color);
        batch.Draw(texture, new Rectangle(x2, y2, r, r), new Rectangle(full - c, full - c, c, c), color);
        if (midW > 0)
        {
            DrawPlain(new Rectangle(x1, y0, midW, r), color);
            DrawPlain(new Rectangle(x1, y2, midW, r), color);
        }
        if (midH > 0) DrawPlain(new Rectangle(x0, y1, rect.Width, midH), color);
    }

    private void DrawPlain(Rectangle rect, Color color) => batch.Draw(ShapeTexture(), rect, ShapeAtlas.White, color);

    /// <summary>
    /// The texture to draw shapes from: the one the batch is on if it carries the shape pixels, so that
    /// alternating panels and text stay in one draw call.
    /// </summary>
    private Texture2D ShapeTexture()
    {
        if (lastTexture is null || lastTexture != shapes && !fonts.HasShapes(lastTexture)) lastTexture = shapes;
        return lastTexture;
    }

    private Rectangle PixelRect(ScreenObject node)
    {
        var (min, max) = UiHitTest.WorldRect(node);
        var topLeft = ToPixels(new System.Numerics.Vector2(min.X, max.Y));
        var bottomRight = ToPixels(new System.Numerics.Vector2(max.X, min.Y));
        return new Rectangle((int)MathF.Round(topLeft.X), (int)MathF.Round(topLeft.Y),
            (int)MathF.Round(bottomRight.X - topLeft.X), (int)MathF.Round(bottomRight.Y - topLeft.Y));
    }

    private static Rectangle FitAspect(Rectangle rect, float aspect)
    {
        var width = rect.Width;
        var height = (int)(width / aspect);
        if (height > rect.Height)
        {
            height = rect.Height;
            width = (int)(height * aspect);
        }
        return new Rectangle(rect.Center.X - width / 2, rect.Center.Y - height / 2, width, height);
    }

    /// <summary>World coordinates to pixels inside the view (the viewport is the letterboxed view).</summary>
    private XnaVector2 ToPixels(System.Numerics.Vector2 world)
    {
        var p = camera.WorldToScreen(world);
        return new XnaVector2(p.X - camera.ViewX, p.Y - camera.ViewY);
    }

    private static Color ToColor(Rgba rgba, float alpha)
    {
        var a = Math.Clamp(alpha, 0f, 1f);
        return new Color(Math.Clamp(rgba.R, 0f, 1f) * a, Math.Clamp(rgba.G, 0f, 1f) * a, Math.Clamp(rgba.B, 0f, 1f) * a, a);
    }

    private void PruneTextCache()
    {
        if (textCache.Count < 512) return;
        foreach (var element in textCache.Keys.ToArray())
            if (element.IsDestroyed) textCache.Remove(element);
    }

    public void Dispose()
    {
        batch.Dispose();
        textures.Dispose();
        shapes.Dispose();
    }

    private readonly record struct TextKey(string Text, string Face, float PixelSize, float MinPixelSize, int BoxWidth, int BoxHeight,
        bool Wrap, bool Shrink, float LineSpacing, HorizontalAlignment Horizontal, VerticalAlignment Vertical);
}
