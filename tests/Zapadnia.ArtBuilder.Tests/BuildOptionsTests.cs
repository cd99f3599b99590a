namespace Zapadnia.ArtBuilder.Tests;

public class BuildOptionsTests
{
    [Theory]
    [InlineData("art --out content", "art", "content", null)]
    [InlineData("--out content art --sheet /tmp/s.png", "art", "content", "/tmp/s.png")]
    public void ReadsTheFoldersAndSheet(string line, string source, string output, string? sheet)
    {
        var options = BuildOptions.Parse(line.Split(' '), out var error);
        Assert.Null(error);
        // Without --sheet the contact sheet lands beside the sources.
        Assert.Equal(new BuildOptions(source, output, sheet ?? Path.Combine(source, "contact_sheet.png")), options);
    }

    [Theory]
    [InlineData("art", "--out")]
    [InlineData("--out content", "--out")]
    [InlineData("art --out", "--out")]
    [InlineData("art other --out content", "second art folder")]
    [InlineData("art --out content --size 3", "--size")]
    public void RefusesIncompleteOrUnknownArguments(string line, string mentioned)
    {
        Assert.Null(BuildOptions.Parse(line.Split(' '), out var error));
        Assert.Contains(mentioned, error, StringComparison.Ordinal);
    }
}
