using SkiaSharp;

namespace Zapadnia.ArtBuilder.Core;

/// <summary>One picture the game loads: where it goes under Content/, its pixel size, and how to paint it.</summary>
internal interface IPicture
{
    /// <summary>Resource path without extension, with forward slashes ("game/monitor").</summary>
    string Path { get; }

    int Width { get; }

    int Height { get; }

    /// <summary>Paints onto a transparent canvas of exactly Width × Height pixels.</summary>
    void Draw(SKCanvas canvas);
}
