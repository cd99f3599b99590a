using SkiaSharp;
using Zapadnia.ArtBuilder.Core;

namespace Zapadnia.ArtBuilder;

/// <summary>One run of the tool: every picture rendered to its PNG under the content folder, then the contact sheet.</summary>
internal static class ArtBuild
{
    /// <summary>Returns the resource paths written, in order.</summary>
    public static IReadOnlyList<string> Run(BuildOptions options, TextWriter log)
    {
        using var fonts = new Typefaces(Path.Combine(options.OutFolder, "fonts"));
        var kit = new ArtKit(new IconSet(Path.Combine(options.SourceFolder, "icons")), fonts);
        var pictures = PictureCatalog.Gather(options.SourceFolder, kit, log);

        var rendered = new List<(IPicture Picture, SKBitmap Bitmap)>();
        try
        {
            foreach (var picture in pictures)
            {
                var bitmap = PngCodec.Render(picture);
                rendered.Add((picture, bitmap));
                var file = Path.Combine(options.OutFolder, picture.Path + ".png");
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllBytes(file, PngCodec.Encode(bitmap));
            }
            using var sheet = ContactSheet.Render(rendered, fonts.Label);
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(options.SheetFile))!);
            File.WriteAllBytes(options.SheetFile, PngCodec.Encode(sheet));
        }
        finally
        {
            foreach (var (_, bitmap) in rendered)
                bitmap.Dispose();
        }
        return pictures.Select(p => p.Path).ToList();
    }
}
