using Zapadnia.ArtBuilder.Pictures;
using Zapadnia.ArtBuilder.Tests.Support;

namespace Zapadnia.ArtBuilder.Tests;

/// <summary>Every picture the screens load is in the game's content at the size it is drawn at.</summary>
public class ContentPictureTests
{
    [Fact]
    public void EveryArtMemberStatesItsSize()
    {
        Assert.Empty(ArtCatalogue.Problems);
        Assert.Contains(ArtCatalogue.Entries, e => e.Path == "menu/trophy/trophy11");
        Assert.Contains(ArtCatalogue.Entries, e => e.Path == "game/trapdoor/open" + (Screens.Art.TrapdoorOpenFrames - 1));
        Assert.Contains(ArtCatalogue.Entries, e => e.Path == "category/ogolne0");
    }

    [Fact]
    public void EveryPictureExistsAtItsDrawnSize()
    {
        var faults = new List<string>();
        foreach (var entry in ArtCatalogue.Entries)
        {
            var file = Path.Combine(Repository.Content, entry.Path + ".png");
            if (!File.Exists(file))
            {
                faults.Add($"{entry.Path}: missing ({entry.Member})");
                continue;
            }
            var (width, height) = Pixels.PngSize(file);
            if (width != entry.Width || height != entry.Height)
                faults.Add($"{entry.Path}: {width}×{height}, drawn at {entry.Width}×{entry.Height}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Every picture loaded at once, four bytes a pixel, stays within the game's texture budget.</summary>
    [Fact]
    public void AllPicturesFitTheTextureBudget()
    {
        const long budget = 64L * 1024 * 1024;
        var sizes = Directory.EnumerateFiles(Repository.Content, "*.png", SearchOption.AllDirectories)
            .Select(file => (File: file, Size: Pixels.PngSize(file)))
            .Select(p => (p.File, Bytes: 4L * p.Size.Width * p.Size.Height))
            .ToList();
        var total = sizes.Sum(p => p.Bytes);
        var largest = string.Join(", ", sizes.OrderByDescending(p => p.Bytes).Take(3).Select(p => Path.GetRelativePath(Repository.Content, p.File)));
        Assert.True(total <= budget, $"{total / 1048576.0:0.0} MiB of pictures; largest: {largest}");
    }

    [Fact]
    public void WindowIconExistsAtEverySize()
    {
        foreach (var size in WindowIcons.Sizes)
            Assert.Equal((size, size), Pixels.PngSize(Path.Combine(Repository.Content, "icon", $"icon_{size}.png")));
    }

    /// <summary>
    /// A nine-slice picture keeps its rim and stretches its middle, so the rim bands must hold the whole silhouette of
    /// the corners: the outline across a side band is the same at its top, middle and bottom.
    /// </summary>
    [Fact]
    public void NineSlicePicturesKeepTheirCornersInsideTheRim()
    {
        var faults = new List<string>();
        foreach (var entry in ArtCatalogue.Entries.Where(e => e.Rim is not null))
        {
            var file = Path.Combine(Repository.Content, entry.Path + ".png");
            if (!File.Exists(file))
                continue;
            using var bitmap = Pixels.Decode(file);
            var rim = entry.Rim!.Value;
            int[] rows = [rim, bitmap.Height / 2, bitmap.Height - rim - 1];
            int[] columns = [rim, bitmap.Width / 2, bitmap.Width - rim - 1];
            for (var x = 0; x < rim; x++)
            {
                foreach (var side in new[] { x, bitmap.Width - 1 - x })
                {
                    var alphas = rows.Select(y => (int)bitmap.GetPixel(side, y).Alpha).ToArray();
                    if (alphas.Max() - alphas.Min() > 24)
                        faults.Add($"{entry.Path}: column {side} changes along the side band ({string.Join(", ", alphas)})");
                }
            }
            for (var y = 0; y < rim; y++)
            {
                foreach (var side in new[] { y, bitmap.Height - 1 - y })
                {
                    var alphas = columns.Select(x => (int)bitmap.GetPixel(x, side).Alpha).ToArray();
                    if (alphas.Max() - alphas.Min() > 24)
                        faults.Add($"{entry.Path}: row {side} changes along the top or bottom band ({string.Join(", ", alphas)})");
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(20)));
    }
}
