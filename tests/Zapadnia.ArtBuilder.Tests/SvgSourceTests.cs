using Zapadnia.ArtBuilder.Core;
using Zapadnia.ArtBuilder.Tests.Support;

namespace Zapadnia.ArtBuilder.Tests;

/// <summary>SVG sources: their size, what is refused, and how they meet the painted pictures.</summary>
public class SvgSourceTests
{
    private const string Flag = """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="20" viewBox="0 0 4 2">
          <rect x="0" y="0" width="2" height="2" fill="#ff0000"/>
          <rect x="2" y="0" width="2" height="2" fill="#0000ff"/>
        </svg>
        """;

    [Fact]
    public void RendersAtItsWidthAndHeightWhateverItsViewBox()
    {
        using var folder = new TempFolder();
        var picture = SvgPicture.Open("test/flag", folder.Write("flag.svg", Flag));
        using var bitmap = PngCodec.Render(picture);

        Assert.Equal((40, 20), (bitmap.Width, bitmap.Height));
        Assert.Equal(new SkiaSharp.SKColor(0xFF, 0, 0), bitmap.GetPixel(5, 10));
        Assert.Equal(new SkiaSharp.SKColor(0, 0, 0xFF), bitmap.GetPixel(35, 10));
    }

    [Fact]
    public void SameSourceGivesSameBytes()
    {
        using var folder = new TempFolder();
        var picture = SvgPicture.Open("test/flag", folder.Write("flag.svg", Flag));
        using var first = PngCodec.Render(picture);
        using var second = PngCodec.Render(picture);
        Assert.Equal(PngCodec.Encode(first), PngCodec.Encode(second));
    }

    [Theory]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><text x="1" y="8">A</text></svg>""", "<text>")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" height="10"><rect width="5" height="5"/></svg>""", "no width")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="10.5" height="10"><rect width="5" height="5"/></svg>""", "whole number")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="50%" height="10"><rect width="5" height="5"/></svg>""", "whole number")]
    public void RefusesSourcesThatWouldNotRenderTheSameEverywhere(string svg, string reason)
    {
        using var folder = new TempFolder();
        var file = folder.Write("bad.svg", svg);
        var error = Assert.Throws<InvalidDataException>(() => SvgPicture.Open("bad", file));
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
        Assert.Contains("bad.svg", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void SvgSourceTakesOverAPaintedPictureOfTheSamePath()
    {
        using var folder = new TempFolder();
        folder.Write("svg/ui/btn_close.svg", Flag);
        folder.Write("svg/extra/flag.svg", Flag);
        CopyIcons(folder.Path);
        using var fonts = new Typefaces(Path.Combine(Repository.Content, "fonts"));
        var log = new StringWriter();

        var pictures = PictureCatalog.Gather(folder.Path, new ArtKit(new IconSet(Path.Combine(folder.Path, "icons")), fonts), log);

        Assert.IsType<SvgPicture>(Assert.Single(pictures, p => p.Path == "ui/btn_close"));
        Assert.IsType<SvgPicture>(Assert.Single(pictures, p => p.Path == "extra/flag"));
        Assert.IsType<DrawnPicture>(Assert.Single(pictures, p => p.Path == "ui/panel"));
        Assert.Contains("ui/btn_close", log.ToString(), StringComparison.Ordinal);
        Assert.Equal(pictures.Select(p => p.Path).Order(StringComparer.Ordinal), pictures.Select(p => p.Path));
    }

    private static void CopyIcons(string root)
    {
        var icons = Path.Combine(root, "icons");
        Directory.CreateDirectory(icons);
        foreach (var file in Directory.GetFiles(Path.Combine(Repository.ArtSources, "icons")))
            File.Copy(file, Path.Combine(icons, Path.GetFileName(file)));
    }
}
