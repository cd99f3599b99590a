using Zapadnia.Engine.Platform;

namespace Zapadnia.Engine.Tests;

/// <summary>What the system browser agrees to hand to the desktop: web pages and shipped local HTML pages only.</summary>
public sealed class SystemBrowserTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zapadnia-browser-tests").FullName;

    [Theory]
    [InlineData("page.txt", true)]
    [InlineData("missing.html", false)]
    [InlineData("script.sh", true)]
    public void Local_files_other_than_existing_html_pages_are_refused(string file, bool create)
    {
        var path = Path.Combine(folder, file);
        if (create) File.WriteAllText(path, "x");
        var log = new MemoryLog();

        new SystemBrowser(log).Open(new Uri(path));

        Assert.Equal([new LogLine(LogLevel.Error, "Refused to open a non-web address.")], log.Lines);
    }

    [Theory]
    [InlineData("mailto:gracz@example.com")]
    [InlineData("ftp://example.com/privacy.html")]
    public void Other_schemes_are_refused(string address)
    {
        var log = new MemoryLog();
        new SystemBrowser(log).Open(new Uri(address));
        Assert.Equal([new LogLine(LogLevel.Error, "Refused to open a non-web address.")], log.Lines);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
