using FontStashSharp;

namespace Zapadnia.Engine.Hosts.Desktop;

/// <summary>TTF faces by name, rasterised at run time; an unknown face falls back to the first one.</summary>
internal sealed class FontLibrary : IDisposable
{
    private readonly Dictionary<string, FontSystem> faces = [];
    private FontSystem? fallback;

    public FontLibrary(IReadOnlyDictionary<string, string> files)
    {
        foreach (var (name, file) in files)
        {
            var system = new FontSystem(new FontSystemSettings { FontResolutionFactor = 1f, KernelWidth = 1, KernelHeight = 1 });
            system.AddFont(File.ReadAllBytes(file));
            faces[name] = system;
            fallback ??= system;
        }
    }

    /// <summary>The face at a pixel size; sizes are rounded up to steps of 4 px so an animated scale reuses glyphs.</summary>
    public (SpriteFontBase Font, float Scale) Get(string face, float pixelSize)
    {
        var system = faces.GetValueOrDefault(face) ?? fallback ?? throw new InvalidOperationException("No fonts registered.");
        var raster = Math.Clamp((int)MathF.Ceiling(pixelSize / 4f) * 4, 4, 400);
        return (system.GetFont(raster), pixelSize / raster);
    }

    public void Dispose()
    {
        foreach (var system in faces.Values) system.Dispose();
        faces.Clear();
        fallback = null;
    }
}
