using Zapadnia.ArtBuilder.Tests.Support;

namespace Zapadnia.ArtBuilder.Tests;

/// <summary>The tool run afresh from the sources gives the pictures committed in the game's content.</summary>
public class RebuildTests : IClassFixture<RebuildTests.FreshBuild>
{
    private readonly FreshBuild build;

    public RebuildTests(FreshBuild build) => this.build = build;

    [Fact]
    public void EveryWrittenPictureMatchesTheCommittedOne()
    {
        var faults = new List<string>();
        foreach (var path in build.Written)
        {
            var committed = Path.Combine(Repository.Content, path + ".png");
            if (!File.Exists(committed))
            {
                faults.Add($"{path}: not committed (run the art tool)");
                continue;
            }
            var difference = Compare(Path.Combine(build.Out, path + ".png"), committed);
            if (difference is not null)
                faults.Add($"{path}: {difference}");
        }
        Assert.True(faults.Count == 0, "rebuild the art and commit it:\n" + string.Join("\n", faults));
    }

    [Fact]
    public void ContactSheetMatchesTheCommittedOne()
    {
        Assert.Null(Compare(build.Sheet, Repository.ContactSheet));
    }

    [Fact]
    public void EverySvgSourceIsWritten()
    {
        var sources = Directory.EnumerateFiles(Path.Combine(Repository.ArtSources, "svg"), "*.svg", SearchOption.AllDirectories)
            .Select(f => Path.ChangeExtension(Path.GetRelativePath(Path.Combine(Repository.ArtSources, "svg"), f), null).Replace('\\', '/'));
        Assert.Empty(sources.Except(build.Written));
    }

    private static string? Compare(string fresh, string committed)
    {
        using var a = Pixels.Decode(fresh);
        using var b = Pixels.Decode(committed);
        var max = Pixels.MaxDifference(a, b);
        return max switch
        {
            null => $"size {a.Width}×{a.Height}, committed {b.Width}×{b.Height}",
            > 2 => $"pixels differ by up to {max} levels",
            _ => null,
        };
    }

    /// <summary>One run of the tool into a temporary content folder, shared by the tests of this class.</summary>
    public sealed class FreshBuild : IDisposable
    {
        private readonly TempFolder folder = new();

        public FreshBuild()
        {
            Out = Path.Combine(folder.Path, "Content");
            Sheet = Path.Combine(folder.Path, "contact_sheet.png");
            // The tool letters with the game's own fonts, read from the content folder it writes into.
            var fonts = Path.Combine(Out, "fonts");
            Directory.CreateDirectory(fonts);
            foreach (var file in Directory.GetFiles(Path.Combine(Repository.Content, "fonts")))
                File.Copy(file, Path.Combine(fonts, Path.GetFileName(file)));
            Written = ArtBuild.Run(new BuildOptions(Repository.ArtSources, Out, Sheet), TextWriter.Null);
        }

        public string Out { get; }

        public string Sheet { get; }

        public IReadOnlyList<string> Written { get; }

        public void Dispose() => folder.Dispose();
    }
}
