using Zapadnia.Engine.Screens;

namespace Zapadnia.Engine.Hosts;

public sealed class HeadlessOptions
{
    public required IReadOnlyDictionary<int, IScreenLayout> Screens { get; init; }

    /// <summary>Folder of pictures and sounds; a missing folder simply yields no resources.</summary>
    public string ContentFolder { get; init; } = "Content";

    public required string DataFolder { get; init; }
    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;

    /// <summary>Seed of the runtime's random source: the same seed and script play the same game.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The screen built at launch; -1 builds none.</summary>
    public int FirstScreen { get; init; }
}
