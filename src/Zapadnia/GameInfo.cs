namespace Zapadnia;

/// <summary>Fixed facts of the build.</summary>
public static class GameInfo
{
    public const string Title = "Zapadnia";

    /// <summary>Font faces by the names the layouts use.</summary>
    public static IReadOnlyDictionary<string, string> Fonts(string contentFolder) => new Dictionary<string, string>
    {
        ["regular"] = Path.Combine(contentFolder, "fonts", "Lato-Regular.ttf"),
        ["bold"] = Path.Combine(contentFolder, "fonts", "Lato-Bold.ttf"),
        ["black"] = Path.Combine(contentFolder, "fonts", "Lato-Black.ttf"),
        // Titles and amounts (Montserrat, SIL Open Font License: fonts/Montserrat-OFL.txt).
        ["display"] = Path.Combine(contentFolder, "fonts", "Montserrat-ExtraBold.ttf"),
    };

    public static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>The privacy-policy page shipped in the content folder; it sends nothing, so it needs no server.</summary>
    public static Uri PrivacyUrl(string contentFolder) => new(Path.Combine(Path.GetFullPath(contentFolder), "privacy", "privacy.html"));
}
