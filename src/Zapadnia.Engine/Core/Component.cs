using Zapadnia.Engine.Physics;
using Zapadnia.Engine.Timing;

namespace Zapadnia.Engine.Core;

/// <summary>
/// Behaviour attached to a <see cref="ScreenObject"/>. The engine calls the virtual steps;
/// a component never calls them itself.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    /// <summary>The object this component is attached to.</summary>
    public ScreenObject Object { get; private set; } = null!;

    /// <summary>The engine instance that runs this component: clock, input, screens, services.</summary>
    public Runtime Runtime => Object.Runtime;

    internal bool Created { get; set; }
    internal bool Started { get; set; }
    internal bool Shown { get; set; }

    /// <summary>True once the component's object has been destroyed; such a component counts as absent.</summary>
    public bool IsDestroyed => Object is null || Object.IsDestroyed;

    /// <summary>
    /// Whether the engine calls this component. Switching it fires <see cref="OnShown"/> / <see cref="OnHidden"/>.
    /// A disabled component gets no frame, pointer or zone calls, and a disabled element is not drawn; its timed
    /// sequences and the tweens on its object go on (they stop with the object, not the component).
    /// </summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Object.Runtime.Lifecycle.Refresh(this);
        }
    }

    /// <summary>True while the component is enabled and its object is on in the hierarchy.</summary>
    public bool IsActive => enabled && Object is { ActiveInHierarchy: true, IsDestroyed: false };

    internal void Attach(ScreenObject owner) => Object = owner;

    /// <summary>Called once, when the component first becomes active (after the whole screen is laid out).</summary>
    protected internal virtual void OnCreated() { }

    /// <summary>Called once, on the first frame after creation, before the first <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnStarted() { }

    /// <summary>Called each time the component becomes active (after <see cref="OnCreated"/> the first time).</summary>
    protected internal virtual void OnShown() { }

    /// <summary>Called each time the component stops being active, and before its object is destroyed.</summary>
    protected internal virtual void OnHidden() { }

    /// <summary>Called once when the object is destroyed, after <see cref="OnHidden"/>; releases what the component holds.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>Called every frame while active.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>The pointer went down over a touch area of this object.</summary>
    protected internal virtual void OnPointerPressed() { }

    /// <summary>The pointer came up after a press that began over a touch area of this object.</summary>
    protected internal virtual void OnPointerReleased() { }

    /// <summary>A touch area entered a trigger zone of this object.</summary>
    protected internal virtual void OnAreaEntered(TouchArea area) { }

    /// <summary>A touch area left a trigger zone of this object.</summary>
    protected internal virtual void OnAreaLeft(TouchArea area) { }

    /// <summary>
    /// Starts a timed sequence owned by this component; its first step runs now. It ends when its last step ran,
    /// when stopped, or when this component's object is destroyed or switched off.
    /// </summary>
    public Sequence StartSequence(IEnumerator<Wait?> steps) => Runtime.Sequences.Start(this, steps);
}
