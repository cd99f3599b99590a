using Zapadnia.Engine.Screens;

namespace Zapadnia.Engine.Hosts;

/// <summary>What a headless host runs.</summary>
public sealed class HeadlessOptions
{
    /// <summary>The screen layouts by index.</summary>
    public required IReadOnlyDictionary<int, IScreenLayout> Screens { get; init; }

    /// <summary>Folder of pictures and sounds; a missing folder simply yields no resources.</summary>
    public string ContentFolder { get; init; } = "Content";

    /// <summary>The writable folder (a temporary one in tests).</summary>
    public required string DataFolder { get; init; }

    /// <summary>The pretended window width in pixels.</summary>
    public int ScreenWidth { get; init; } = 1280;

    /// <summary>The pretended window height in pixels.</summary>
    public int ScreenHeight { get; init; } = 720;

    /// <summary>Seed of the runtime's random source: the same seed and script play the same game.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The screen built at launch; -1 builds none.</summary>
    public int FirstScreen { get; init; }
}
