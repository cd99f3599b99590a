namespace Zapadnia.ArtBuilder.Tests.Support;

/// <summary>Folders of the checked-out repository, found from the test's output folder.</summary>
internal static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string ArtSources => Path.Combine(Root, "content", "art");

    public static string Content => Path.Combine(Root, "src", "Zapadnia", "Content");

    public static string ContactSheet => Path.Combine(ArtSources, "contact_sheet.png");

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Zapadnia.sln")))
                return dir.FullName;
        }
        throw new DirectoryNotFoundException("no Zapadnia.sln above " + AppContext.BaseDirectory);
    }
}
