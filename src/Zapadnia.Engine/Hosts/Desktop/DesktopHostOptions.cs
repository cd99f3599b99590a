using Zapadnia.Engine.Core;
using Zapadnia.Engine.Platform;
using Zapadnia.Engine.Screens;

namespace Zapadnia.Engine.Hosts.Desktop;

public sealed class DesktopHostOptions
{
    public string Title { get; init; } = "Window";
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public required IReadOnlyDictionary<int, IScreenLayout> Screens { get; init; }
    public required string ContentFolder { get; init; }
    public required string DataFolder { get; init; }
    public required ILog Log { get; init; }

    /// <summary>Font faces by the names text elements use, each a TTF file.</summary>
    public required IReadOnlyDictionary<string, string> Fonts { get; init; }

    /// <summary>Colour of the view behind everything (the letterbox bars are black).</summary>
    public Rgba Background { get; init; } = Rgba.Black;

    public int FirstScreen { get; init; }

    /// <summary>Called after every frame is drawn, before it is presented: tests save the back buffer here.</summary>
    public Action<DesktopHost>? AfterDraw { get; init; }
}
