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
    // Plain and rounded rectangles share one texture (its opaque centre is the plain white),
    // so a run of panels is one draw call instead of a texture switch per piece.
    private readonly Texture2D shapes;
    private readonly Dictionary<TextElement, (TextKey Key, TextLayout.Result Layout)> textCache = [];
    private readonly List<ScreenObject> worldRoots = [];
    private readonly List<ScreenObject> canvasRoots = [];
    private Camera camera = null!;

    private const int CornerTextureSize = 128;

    public SceneRenderer(GraphicsDevice device, FontLibrary fonts)
    {
        this.device = device;
        this.fonts = fonts;
        batch = new SpriteBatch(device);
        textures = new TextureCache(device);
        shapes = MakeRoundedSquare(device, CornerTextureSize);
    }

    public void Draw(Runtime runtime, Rgba background)
    {
        camera = runtime.Camera;
        device.Viewport = new Viewport(0, 0, camera.WindowWidth, camera.WindowHeight);
        device.Clear(Color.Black);
        device.Viewport = new Viewport(camera.ViewX, camera.ViewY, camera.ScreenWidth, camera.ScreenHeight);
        device.Clear(ToColor(background, 1f));

        SplitRoots(runtime.Roots);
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
        var source = texture is null ? WhiteSource : texture.Bounds;
        var scale = new XnaVector2(MathF.Abs(size.X) / source.Width, MathF.Abs(size.Y) / source.Height);
        var origin = new XnaVector2(source.Width / 2f, source.Height / 2f);
        var effects = sprite.FlipX ? SpriteEffects.FlipHorizontally : SpriteEffects.None;
        batch.Draw(texture ?? shapes, centre, source, ToColor(sprite.Color, alpha), -node.Rotation, origin, scale, effects, 0f);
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
            text.Wrap, text.ShrinkToFit, text.LineSpacing);
        if (!textCache.TryGetValue(text, out var cached) || cached.Key != key)
        {
            cached = (key, TextLayout.Fit(fonts, text.Font, text.Text, key.PixelSize, key.MinPixelSize,
                rect.Width, rect.Height, text.Wrap, text.ShrinkToFit, text.LineSpacing));
            textCache[text] = cached;
        }
        var layout = cached.Layout;
        var (font, scale) = fonts.Get(text.Font, layout.PixelSize);
        var lineHeight = layout.PixelSize * text.LineSpacing;
        var blockHeight = layout.Lines.Length * lineHeight;
        var top = text.Vertical switch
        {
            VerticalAlignment.Top => rect.Top,
            VerticalAlignment.Bottom => rect.Bottom - blockHeight,
            _ => rect.Top + (rect.Height - blockHeight) / 2f,
        };
        var color = ToColor(text.Color, alpha);
        var shadow = text.Shadow is { } s ? ToColor(s, alpha * s.A) : (Color?)null;
        for (var i = 0; i < layout.Lines.Length; i++)
        {
            var line = layout.Lines[i];
            var width = layout.Widths[i];
            var x = text.Horizontal switch
            {
                HorizontalAlignment.Left => rect.Left,
                HorizontalAlignment.Right => rect.Right - width,
                _ => rect.Left + (rect.Width - width) / 2f,
            };
            var y = top + i * lineHeight + (lineHeight - layout.PixelSize) / 2f;
            var position = new XnaVector2(MathF.Round(x), MathF.Round(y));
            if (shadow is { } shadowColor)
                font.DrawText(batch, line, position + new XnaVector2(0, MathF.Max(1f, layout.PixelSize * 0.05f)), shadowColor, scale: new XnaVector2(scale));
            font.DrawText(batch, line, position, color, scale: new XnaVector2(scale));
        }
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
        var c = CornerTextureSize / 2;
        var full = CornerTextureSize;
        int x0 = rect.Left, x1 = rect.Left + r, x2 = rect.Right - r, y0 = rect.Top, y1 = rect.Top + r, y2 = rect.Bottom - r;
        int midW = x2 - x1, midH = y2 - y1;
        batch.Draw(shapes, new Rectangle(x0, y0, r, r), new Rectangle(0, 0, c, c), color);
        batch.Draw(shapes, new Rectangle(x2, y0, r, r), new Rectangle(full - c, 0, c, c), color);
        batch.Draw(shapes, new Rectangle(x0, y2, r, r), new Rectangle(0, full - c, c, c), color);
        batch.Draw(shapes, new Rectangle(x2, y2, r, r), new Rectangle(full - c, full - c, c, c), color);
        if (midW > 0)
        {
            DrawPlain(new Rectangle(x1, y0, midW, r), color);
            DrawPlain(new Rectangle(x1, y2, midW, r), color);
        }
        if (midH > 0) DrawPlain(new Rectangle(x0, y1, rect.Width, midH), color);
    }

    /// <summary>A few texels in the middle of the rounded square, fully opaque.</summary>
    private static readonly Rectangle WhiteSource = new(CornerTextureSize / 2 - 2, CornerTextureSize / 2 - 2, 4, 4);

    private void DrawPlain(Rectangle rect, Color color) => batch.Draw(shapes, rect, WhiteSource, color);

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

    private static Texture2D MakeRoundedSquare(GraphicsDevice device, int size)
    {
        var pixels = new Color[size * size];
        var radius = size / 2f;
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var dx = x + 0.5f - radius;
            var dy = y + 0.5f - radius;
            var coverage = Math.Clamp(radius - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0f, 1f);
            pixels[y * size + x] = new Color(coverage, coverage, coverage, coverage);
        }
        var texture = new Texture2D(device, size, size);
        texture.SetData(pixels);
        return texture;
    }

    public void Dispose()
    {
        batch.Dispose();
        textures.Dispose();
        shapes.Dispose();
    }

    private readonly record struct TextKey(string Text, string Face, float PixelSize, float MinPixelSize, int BoxWidth, int BoxHeight,
        bool Wrap, bool Shrink, float LineSpacing);
}
