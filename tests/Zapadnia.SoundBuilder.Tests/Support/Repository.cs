namespace Zapadnia.SoundBuilder.Tests.Support;

/// <summary>Folders of the repository the tests run in.</summary>
public static class Repository
{
    public static string Root
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Zapadnia.sln"))) return dir.FullName;
            throw new DirectoryNotFoundException("The repository root (Zapadnia.sln) is not above the test output.");
        }
    }

    public static string SoundSources => Path.Combine(Root, "content", "sounds");

    /// <summary>The game's content folder, which the resource paths are relative to.</summary>
    public static string GameContent => Path.Combine(Root, "src", "Zapadnia", "Content");
}
