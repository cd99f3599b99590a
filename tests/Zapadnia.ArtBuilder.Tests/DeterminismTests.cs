using Zapadnia.ArtBuilder.Core;
using Zapadnia.ArtBuilder.Pictures;
using Zapadnia.ArtBuilder.Tests.Support;

namespace Zapadnia.ArtBuilder.Tests;

/// <summary>Painted pictures give the same bytes every time, whatever they use: blur, a seeded scatter, lettering, icons.</summary>
public class DeterminismTests
{
    [Theory]
    [InlineData("menu/logo")]
    [InlineData("game/money_cloud")]
    [InlineData("game/correct_glow")]
    [InlineData("game/trapdoor/open3")]
    [InlineData("game/lifeline_5050")]
    public void PaintingTwiceGivesTheSameBytes(string path)
    {
        using var fonts = new Typefaces(Path.Combine(Repository.Content, "fonts"));
        var kit = new ArtKit(new IconSet(Path.Combine(Repository.ArtSources, "icons")), fonts);
        var picture = DrawnPictures.All(kit).Single(p => p.Path == path);

        using var first = PngCodec.Render(picture);
        using var second = PngCodec.Render(picture);

        Assert.Equal(PngCodec.Encode(first), PngCodec.Encode(second));
    }
}
