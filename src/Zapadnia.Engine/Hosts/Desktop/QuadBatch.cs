using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Rendering;

namespace Zapadnia.Engine.Hosts.Desktop;

/// <summary>
/// The sprite batch of one frame, remembering the texture it is on so that plain and rounded shapes can be
/// drawn from that same texture when it carries the shape pixels: alternating panels and text then stay
/// in one draw call instead of switching textures for every piece.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    private readonly SpriteBatch batch;
    private readonly Texture2D shapes;
    private readonly FontLibrary fonts;
    private Texture2D? current;

    public QuadBatch(GraphicsDevice device, FontLibrary fonts)
    {
        batch = new SpriteBatch(device);
        shapes = ShapeAtlas.Create(device, ShapeAtlas.Size, ShapeAtlas.Size);
        this.fonts = fonts;
    }

    public SpriteBatch Sprites => batch;

    public void Begin()
    {
        current = null;
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, null, RasterizerState.CullNone);
    }

    public void End() => batch.End();

    /// <summary>Tells the batch which texture the last quads used (glyph runs draw through the sprite batch themselves).</summary>
    public void NoteTexture(Texture2D? texture) => current = texture ?? current;

    /// <summary>
    /// A picture over a box of <paramref name="size"/> pixels whose top-left corner lies <paramref name="topLeft"/>
    /// from <paramref name="anchor"/>, turned about the anchor; nine-sliced with a rim of <paramref name="border"/>
    /// picture pixels drawn at the given pixels per picture pixel.
    /// </summary>
    public void DrawSliced(Texture2D texture, Vector2 anchor, Vector2 topLeft, Vector2 size, float border,
        float pixelsPerTexelX, float pixelsPerTexelY, Color color, float rotation, bool flipX)
    {
        current = texture;
        Span<SliceCell> cells = stackalloc SliceCell[NineSlice.MaxCells];
        var count = NineSlice.Cut(texture.Width, texture.Height, border, size.X, size.Y, pixelsPerTexelX, pixelsPerTexelY, cells);
        var effects = flipX ? SpriteEffects.FlipHorizontally : SpriteEffects.None;
        for (var i = 0; i < count; i++)
        {
            var cell = cells[i];
            // A mirrored picture mirrors the layout of its pieces too.
            var x = flipX ? size.X - cell.X - cell.Width : cell.X;
            var source = new Rectangle((int)cell.SourceX, (int)cell.SourceY, (int)cell.SourceWidth, (int)cell.SourceHeight);
            var scale = new Vector2(cell.Width / source.Width, cell.Height / source.Height);
            // The origin is given in texels of the piece: where the anchor lies relative to the piece's corner.
            var origin = new Vector2(-(topLeft.X + x) / scale.X, -(topLeft.Y + cell.Y) / scale.Y);
            batch.Draw(texture, anchor, source, color, rotation, origin, scale, effects, 0f);
        }
    }

    /// <summary>A plain rectangle of <paramref name="size"/> pixels, its top-left corner <paramref name="topLeft"/> from the anchor, turned about the anchor.</summary>
    public void DrawPlain(Vector2 anchor, Vector2 topLeft, Vector2 size, Color color, float rotation)
    {
        var source = ShapeAtlas.White;
        var scale = new Vector2(size.X / source.Width, size.Y / source.Height);
        if (scale.X <= 0f || scale.Y <= 0f) return;
        batch.Draw(ShapeTexture(), anchor, source, color, rotation, new Vector2(-topLeft.X / scale.X, -topLeft.Y / scale.Y), scale, SpriteEffects.None, 0f);
    }

    public void DrawPlain(Rectangle rect, Color color) => batch.Draw(ShapeTexture(), rect, ShapeAtlas.White, color);

    /// <summary>Nine-slice of a rounded square: corners keep their curve at any size.</summary>
    public void DrawRounded(Rectangle rect, float radius, Color color)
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

    /// <summary>Premultiplied colour of an RGBA value at an opacity.</summary>
    public static Color ToColor(Rgba rgba, float alpha)
    {
        var a = Math.Clamp(alpha, 0f, 1f);
        return new Color(Math.Clamp(rgba.R, 0f, 1f) * a, Math.Clamp(rgba.G, 0f, 1f) * a, Math.Clamp(rgba.B, 0f, 1f) * a, a);
    }

    private Texture2D ShapeTexture()
    {
        if (current is null || current != shapes && !fonts.HasShapes(current)) current = shapes;
        return current;
    }

    public void Dispose()
    {
        batch.Dispose();
        shapes.Dispose();
    }
}
