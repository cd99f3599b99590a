using SkiaSharp;

namespace Zapadnia.ArtBuilder.Core;

/// <summary>The game's own font files, so lettering in pictures never depends on the machine's fonts.</summary>
internal sealed class Typefaces : IDisposable
{
    public Typefaces(string fontFolder)
    {
        Display = Load(fontFolder, "Montserrat-ExtraBold.ttf");
        Label = Load(fontFolder, "Lato-Bold.ttf");
    }

    /// <summary>Titles and amounts.</summary>
    public SKTypeface Display { get; }

    /// <summary>Small labels (the contact sheet).</summary>
    public SKTypeface Label { get; }

    public void Dispose()
    {
        Display.Dispose();
        Label.Dispose();
    }

    private static SKTypeface Load(string folder, string file)
    {
        var path = Path.Combine(folder, file);
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException("font missing or unreadable", path);
    }
}
