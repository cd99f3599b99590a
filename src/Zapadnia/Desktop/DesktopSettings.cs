namespace Zapadnia.Desktop;

/// <summary>What the desktop game keeps beside the save: the window's place and state, and the sound volume.</summary>
public sealed record DesktopSettings
{
    public const int VolumeSteps = 10;

    /// <summary>The window's place and inner size when last in a window (not full screen); null before the first run ends.</summary>
    public int? X { get; init; }

    public int? Y { get; init; }

    public int? Width { get; init; }

    public int? Height { get; init; }

    public bool FullScreen { get; init; }

    /// <summary>Volume in steps of a tenth, 0–10.</summary>
    public int Volume { get; init; } = VolumeSteps;
}
