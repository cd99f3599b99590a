using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Zapadnia.Engine.Hosts.Desktop;

/// <summary>
/// The glyph quads of a laid-out text, recorded once from the font and replayed every frame:
/// asking the font to draw costs several microseconds per glyph, replaying a quad almost nothing.
/// </summary>
internal sealed class GlyphRun : IFontStashRenderer
{
    private readonly List<(Texture2D Texture, Vector2 Position, Rectangle Source, Vector2 Scale)> quads = [];

    public GlyphRun(GraphicsDevice device) => GraphicsDevice = device;

    public GraphicsDevice GraphicsDevice { get; }

    /// <summary>Called by the font while recording; positions are relative to the text block's top-left corner.</summary>
    public void Draw(Texture2D texture, Vector2 pos, Rectangle? src, Color color, float rotation, Vector2 scale, float depth) =>
        quads.Add((texture, pos, src ?? texture.Bounds, scale));

    /// <summary>The texture of the last quad, so shapes drawn next can stay on it.</summary>
    public Texture2D? LastTexture => quads.Count == 0 ? null : quads[^1].Texture;

    public void Replay(SpriteBatch batch, Vector2 origin, Color color)
    {
        for (var i = 0; i < quads.Count; i++)
        {
            var (texture, position, source, scale) = quads[i];
            batch.Draw(texture, origin + position, source, color, 0f, Vector2.Zero, scale, SpriteEffects.None, 0f);
        }
    }
}
