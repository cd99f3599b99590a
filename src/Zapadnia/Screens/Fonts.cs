namespace Zapadnia.Screens;

/// <summary>The font faces the layouts use, by the names the host registers.</summary>
public static class Fonts
{
    public const string Regular = "regular";
    public const string Bold = "bold";
    public const string Black = "black";

    /// <summary>Titles and amounts.</summary>
    public const string Display = "display";
}
