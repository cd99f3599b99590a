using Zapadnia.Engine.Core;
using Zapadnia.Engine.Platform;
using Zapadnia.Engine.Screens;

namespace Zapadnia.Engine.Hosts.Desktop;

/// <summary>What the desktop host opens and runs.</summary>
public sealed class DesktopHostOptions
{
    /// <summary>The window's title.</summary>
    public string Title { get; init; } = "Window";

    /// <summary>Window width in pixels at start.</summary>
    public int Width { get; init; } = 1280;

    /// <summary>Window height in pixels at start.</summary>
    public int Height { get; init; } = 720;

    /// <summary>The game's screen layouts by index.</summary>
    public required IReadOnlyDictionary<int, IScreenLayout> Screens { get; init; }

    /// <summary>Folder of pictures, sounds and the shipped database.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>The game's writable folder.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The engine's log.</summary>
    public required ILog Log { get; init; }

    /// <summary>Font faces by the names text elements use, each a TTF file.</summary>
    public required IReadOnlyDictionary<string, string> Fonts { get; init; }

    /// <summary>Colour of the view behind everything (the letterbox bars are black).</summary>
    public Rgba Background { get; init; } = Rgba.Black;

    /// <summary>
    /// Where the window opens, given the desktop's displays (main first); null keeps <see cref="Width"/> ×
    /// <see cref="Height"/> where the system puts it.
    /// </summary>
    public Func<IReadOnlyList<WindowBounds>, WindowBounds>? Placement { get; init; }

    /// <summary>Opens full screen (borderless) over the display the window was placed on.</summary>
    public bool StartFullScreen { get; init; }

    /// <summary>The screen built at launch.</summary>
    public int FirstScreen { get; init; }

    /// <summary>Called after every frame is drawn, before it is presented: tests save the back buffer here.</summary>
    public Action<DesktopHost>? AfterDraw { get; init; }
}
