using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;

namespace Zapadnia.Engine.Hosts.Desktop;

/// <summary>
/// TTF faces by name, rasterised at run time; an unknown face falls back to the first one. Every face and its
/// first atlas (carrying the shape pixels in its corner, see ShapeAtlas) are made when the library is, before
/// the first frame: made on first use they cost the frame that first shows text two dropped frames.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    private const int AtlasSize = 512;

    private readonly GraphicsDevice device;
    private readonly IReadOnlyDictionary<string, string> files;
    private readonly string? fallbackFace;
    private readonly Dictionary<string, FontSystem> faces = [];
    private readonly List<Texture2D> atlases = [];

    public FontLibrary(GraphicsDevice device, IReadOnlyDictionary<string, string> files)
    {
        this.device = device;
        this.files = files;
        fallbackFace = files.Keys.FirstOrDefault();
        foreach (var name in files.Keys) Face(name);
    }

    /// <summary>True when the texture holds the shape pixels in its corner.</summary>
    public bool HasShapes(Texture2D texture) => atlases.Contains(texture);

    /// <summary>The face at a pixel size; sizes are rounded up to steps of 4 px so an animated scale reuses glyphs.</summary>
    public (SpriteFontBase Font, float Scale) Get(string face, float pixelSize)
    {
        var system = Face(files.ContainsKey(face) ? face : fallbackFace ?? throw new InvalidOperationException("No fonts registered."));
        var raster = Math.Clamp((int)MathF.Ceiling(pixelSize / 4f) * 4, 4, 400);
        return (system.GetFont(raster), pixelSize / raster);
    }

    private FontSystem Face(string name)
    {
        if (faces.TryGetValue(name, out var system)) return system;
        var atlas = ShapeAtlas.Create(device, AtlasSize, AtlasSize);
        atlases.Add(atlas);
        system = new FontSystem(new FontSystemSettings
        {
            FontResolutionFactor = 1f,
            KernelWidth = 1,
            KernelHeight = 1,
            TextureWidth = AtlasSize,
            TextureHeight = AtlasSize,
            ExistingTexture = atlas,
            ExistingTextureUsedSpace = ShapeAtlas.Used,
        });
        system.AddFont(File.ReadAllBytes(files[name]));
        faces[name] = system;
        return system;
    }

    public void Dispose()
    {
        foreach (var system in faces.Values) system.Dispose();
        faces.Clear();
        foreach (var atlas in atlases) atlas.Dispose();
        atlases.Clear();
    }
}
