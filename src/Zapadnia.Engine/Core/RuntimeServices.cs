using Zapadnia.Engine.Audio;
using Zapadnia.Engine.Input;
using Zapadnia.Engine.Platform;
using Zapadnia.Engine.Resources;
using Zapadnia.Engine.Screens;

namespace Zapadnia.Engine.Core;

/// <summary>What a host plugs into a <see cref="Runtime"/>.</summary>
public sealed class RuntimeServices
{
    /// <summary>The game's screen layouts by index.</summary>
    public required IReadOnlyDictionary<int, IScreenLayout> Screens { get; init; }

    /// <summary>Pictures and sounds by path.</summary>
    public required ResourceStore Resources { get; init; }

    /// <summary>Where pointer and keys come from.</summary>
    public required IInputSource Input { get; init; }

    /// <summary>The engine's log.</summary>
    public required ILog Log { get; init; }

    /// <summary>Opens web addresses.</summary>
    public required IBrowser Browser { get; init; }

    /// <summary>The game's writable folder.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Sound output; null records sounds without playing them.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Reads a screen's pictures ahead of a background load.</summary>
    public Func<IEnumerable<string>, Task>? Preload { get; init; }

    /// <summary>The game's window; null stands in a recording one.</summary>
    public IWindowControl? Window { get; init; }

    /// <summary>Seed of <see cref="Runtime.Random"/>; null draws a fresh seed for every run.</summary>
    public int? Seed { get; init; }

    /// <summary>Window width in pixels at start.</summary>
    public int ScreenWidth { get; init; } = 1280;

    /// <summary>Window height in pixels at start.</summary>
    public int ScreenHeight { get; init; } = 720;
}
