using Zapadnia.Engine.Audio;
using Zapadnia.Engine.Input;
using Zapadnia.Engine.Physics;
using Zapadnia.Engine.Platform;
using Zapadnia.Engine.Rendering;
using Zapadnia.Engine.Resources;
using Zapadnia.Engine.Screens;
using Zapadnia.Engine.Timing;
using Zapadnia.Engine.Tweening;

namespace Zapadnia.Engine.Core;

/// <summary>
/// One running engine: the clock, input, screens, sequences, tweens, physics and the services a host
/// plugs in. Both hosts drive it through <see cref="RunFrame"/>, so a headless test runs the same frame loop.
/// </summary>
public sealed class Runtime
{
    private readonly List<ScreenObject> roots = [];
    private readonly IInputSource input;
    private readonly PointerDispatcher pointerDispatcher;
    private int nextObjectId;

    public Runtime(RuntimeServices services)
    {
        Clock = new GameClock();
        DrawOrder = new DrawOrder(this);
        Sequences = new SequenceRunner(Clock);
        Tweens = new Tweener(Clock);
        Physics = new PhysicsWorld(DrawOrder);
        Lifecycle = new Lifecycle();
        Camera = new Camera();
        Camera.SetWindowSize(services.ScreenWidth, services.ScreenHeight);
        Resources = services.Resources;
        Audio = services.Audio ?? new RecordingAudio(Clock);
        Log = services.Log;
        Browser = services.Browser;
        DataFolder = services.DataFolder;
        input = services.Input;
        Screens = new ScreenManager(this, services.Screens, services.Preload ?? (_ => Task.CompletedTask));
        pointerDispatcher = new PointerDispatcher(this);
    }

    public GameClock Clock { get; }
    public PointerInput Pointer { get; } = new();
    public KeyboardInput Keyboard { get; } = new();
    public SequenceRunner Sequences { get; }
    public Tweener Tweens { get; }
    public PhysicsWorld Physics { get; }
    public Camera Camera { get; }
    public ScreenManager Screens { get; }
    public ResourceStore Resources { get; }
    public IAudioOutput Audio { get; }
    public ILog Log { get; }
    public IBrowser Browser { get; }

    /// <summary>The game's writable folder (saved data, log, screenshots).</summary>
    public string DataFolder { get; }

    /// <summary>Top-level objects of the current screen and the survivors, in creation order.</summary>
    public IReadOnlyList<ScreenObject> Roots => roots;

    internal Lifecycle Lifecycle { get; }

    internal DrawOrder DrawOrder { get; }

    /// <summary>Creates an object on the current screen (under a parent, or as a root).</summary>
    public ScreenObject CreateObject(string name, ScreenObject? parent = null)
    {
        var created = new ScreenObject(this, name, parent, nextObjectId++);
        if (parent is null) roots.Add(created);
        return created;
    }

    /// <summary>Finds an object by name among all roots and their descendants.</summary>
    public ScreenObject? Find(string name)
    {
        foreach (var root in roots)
        {
            if (root.IsDestroyed) continue;
            if (root.Name == name) return root;
            var found = root.Find(name);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Builds the first screen (index 0 unless told otherwise); hosts call it once at launch.</summary>
    public void Launch(int screen = 0) => Screens.Replace(screen);

    /// <summary>One frame of the given length: clock, input, physics, pointer, components, sequences, tweens, screen loads.</summary>
    public void RunFrame(float deltaTime)
    {
        Clock.Advance(deltaTime);
        var sample = input.Read();
        Pointer.Update(sample.PointerPosition, sample.PointerDown);
        Keyboard.Update(sample.KeysDown);
        Physics.Update(deltaTime);
        pointerDispatcher.Dispatch(Pointer);
        Lifecycle.RunStarts();
        Lifecycle.RunFrames();
        Sequences.Update();
        Tweens.Update();
        Screens.Update();
        CompactRoots();
    }

    /// <summary>Destroys everything, survivors included.</summary>
    public void Shutdown()
    {
        foreach (var root in roots.ToArray()) root.Destroy();
        roots.Clear();
    }

    internal void CompactRoots()
    {
        for (var i = roots.Count - 1; i >= 0; i--)
            if (roots[i].IsDestroyed) roots.RemoveAt(i);
    }
}
