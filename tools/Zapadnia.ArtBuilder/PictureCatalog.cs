using Zapadnia.ArtBuilder.Core;
using Zapadnia.ArtBuilder.Pictures;

namespace Zapadnia.ArtBuilder;

/// <summary>Every picture of the game: the SVG sources under svg/ and the pictures painted by code.</summary>
internal static class PictureCatalog
{
    /// <summary>
    /// Gathers both kinds, sorted by path. An SVG source for a path that code also paints wins, so a hand-drawn
    /// source can take a picture over without a change to code; the log names it. Two painters of one path are a fault.
    /// </summary>
    public static IReadOnlyList<IPicture> Gather(string sourceFolder, ArtKit kit, TextWriter log)
    {
        var byPath = new SortedDictionary<string, IPicture>(StringComparer.Ordinal);
        foreach (var picture in DrawnPictures.All(kit))
        {
            if (!byPath.TryAdd(picture.Path, picture))
                throw new InvalidDataException($"two painted pictures for {picture.Path}");
        }
        var svgFolder = Path.Combine(sourceFolder, "svg");
        if (Directory.Exists(svgFolder))
        {
            foreach (var file in Directory.EnumerateFiles(svgFolder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                var path = Path.ChangeExtension(Path.GetRelativePath(svgFolder, file), null).Replace('\\', '/');
                if (byPath.ContainsKey(path))
                    log.WriteLine($"{path}: the SVG source replaces the painted picture");
                byPath[path] = SvgPicture.Open(path, file);
            }
        }
        return byPath.Values.ToList();
    }
}
