using Microsoft.Xna.Framework.Graphics;
using Zapadnia.Engine.Rendering;

namespace Zapadnia.Engine.Hosts.Desktop;

/// <summary>GPU textures for pictures, created on first draw with premultiplied alpha.</summary>
internal sealed class TextureCache : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly List<Texture2D> created = [];

    public TextureCache(GraphicsDevice device) => this.device = device;

    public Texture2D? Get(Picture picture)
    {
        if (picture.Texture is Texture2D texture) return texture;
        if (picture.Texture is false) return null;
        try
        {
            texture = Texture2D.FromFile(device, picture.File, DefaultColorProcessors.PremultiplyAlpha);
            created.Add(texture);
            picture.Texture = texture;
            return texture;
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or ArgumentException)
        {
            picture.Texture = false;
            return null;
        }
    }

    public void Dispose()
    {
        foreach (var texture in created) texture.Dispose();
        created.Clear();
    }
}
