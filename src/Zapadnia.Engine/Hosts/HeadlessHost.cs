using System.Numerics;
using Zapadnia.Engine.Audio;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Input;
using Zapadnia.Engine.Platform;
using Zapadnia.Engine.Resources;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Engine.Hosts;

/// <summary>
/// The frame loop without window, GPU or sound device: a manual clock, scripted pointer and keys,
/// recorded sounds, log and browser. The same script gives the same state.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>The frame length of <see cref="Step"/> and <see cref="Advance"/>: 1/60 s.</summary>
    public const float DefaultFrame = 1f / 60f;

    /// <summary>Builds the runtime and, unless told otherwise, its first screen.</summary>
    public HeadlessHost(HeadlessOptions options)
    {
        Input = new ScriptedInput();
        Log = new MemoryLog();
        Browser = new RecordingBrowser();
        Runtime = new Runtime(new RuntimeServices
        {
            Screens = options.Screens,
            Resources = new ResourceStore(options.ContentFolder, Log),
            Input = Input,
            Log = Log,
            Browser = Browser,
            DataFolder = options.DataFolder,
            ScreenWidth = options.ScreenWidth,
            ScreenHeight = options.ScreenHeight,
            Seed = options.Seed,
        });
        Audio = (RecordingAudio)Runtime.Audio;
        Window = (RecordingWindow)Runtime.Window;
        if (options.FirstScreen >= 0) Runtime.Launch(options.FirstScreen);
    }

    /// <summary>The engine instance being driven.</summary>
    public Runtime Runtime { get; }

    /// <summary>The scripted pointer and keys.</summary>
    public ScriptedInput Input { get; }

    /// <summary>Every log line written.</summary>
    public MemoryLog Log { get; }

    /// <summary>Every address opened.</summary>
    public RecordingBrowser Browser { get; }

    /// <summary>Every sound played, and pause and volume settings.</summary>
    public RecordingAudio Audio { get; }

    /// <summary>The stand-in window: full-screen switches and icon asked for.</summary>
    public RecordingWindow Window { get; }

    /// <summary>Runs one frame of the given length.</summary>
    public void Step(float seconds = DefaultFrame) => Runtime.RunFrame(seconds);

    /// <summary>Runs frames of <paramref name="frame"/> seconds until <paramref name="seconds"/> have passed.</summary>
    public void Advance(float seconds, float frame = DefaultFrame)
    {
        var whole = (int)Math.Floor(seconds / frame + 1e-4);
        for (var i = 0; i < whole; i++) Step(frame);
        var rest = seconds - whole * frame;
        if (rest > 1e-5f) Step(rest);
    }

    /// <summary>Puts the pointer over a world point.</summary>
    public void PointAtWorld(Vector2 world) => Input.Position = Runtime.Camera.WorldToScreen(world);

    /// <summary>Pointer down at a world point, for one frame.</summary>
    public void PressAtWorld(Vector2 world)
    {
        PointAtWorld(world);
        Input.Down = true;
        Step();
    }

    /// <summary>Pointer up at a world point, for one frame.</summary>
    public void ReleaseAtWorld(Vector2 world)
    {
        PointAtWorld(world);
        Input.Down = false;
        Step();
    }

    /// <summary>A tap: down and up on two frames at the same point.</summary>
    public void TapAtWorld(Vector2 world)
    {
        PressAtWorld(world);
        ReleaseAtWorld(world);
    }

    /// <summary>Presses and releases the pointer over the centre of a UI element's rectangle, like a player clicking it.</summary>
    public void Click(ScreenObject element) => TapAtWorld(CentreOf(element));

    /// <summary>Drags from one world point to another over the given number of frames, then releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PressAtWorld(from);
        for (var i = 1; i <= frames; i++)
        {
            PointAtWorld(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        ReleaseAtWorld(to);
    }

    /// <summary>True when a UI element is on screen and its button would take a click at its centre.</summary>
    public bool IsClickable(ScreenObject element) =>
        element.Get<Button>() is { Interactable: true } button &&
        UiHitTest.TopButtonAt(Runtime, CentreOf(element)) == button;

    private static Vector2 CentreOf(ScreenObject element)
    {
        var (min, max) = element.WorldRect;
        return (min + max) / 2f;
    }

    /// <summary>Shuts the runtime down: every object is destroyed.</summary>
    public void Dispose() => Runtime.Shutdown();
}
