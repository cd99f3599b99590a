namespace Zapadnia.Engine.Core;

/// <summary>
/// Decides when each component is created, started, shown and hidden, and calls its frame step.
/// While a screen is being laid out, creation waits until the whole layout exists, so that every
/// reference a component needs is in place when its creation step runs.
/// </summary>
internal sealed class Lifecycle
{
    private readonly List<Component> live = [];
    private readonly List<Component> waitingForStart = [];
    private readonly List<Component> deferred = [];
    private readonly List<Component> frameBuffer = [];
    private int deferDepth;
    private bool liveNeedsCompaction;

    public void Added(Component component)
    {
        live.Add(component);
        if (deferDepth > 0) deferred.Add(component);
        else Refresh(component);
    }

    /// <summary>Holds back creation steps until <see cref="EndDeferral"/>.</summary>
    public void BeginDeferral() => deferDepth++;

    public void EndDeferral()
    {
        if (--deferDepth > 0) return;
        var batch = deferred.ToArray();
        deferred.Clear();
        foreach (var component in batch) Refresh(component);
    }

    public void Refresh(Component component)
    {
        if (component.IsDestroyed || deferDepth > 0 && deferred.Contains(component)) return;
        if (!component.Created)
        {
            if (!component.Object.ActiveInHierarchy) return;
            component.Created = true;
            waitingForStart.Add(component);
            component.OnCreated();
            if (component.IsDestroyed) return;
        }
        if (component.IsActive && !component.Shown)
        {
            component.Shown = true;
            component.OnShown();
        }
        else if (!component.IsActive && component.Shown)
        {
            component.Shown = false;
            component.OnHidden();
        }
    }

    public void RefreshTree(ScreenObject root)
    {
        var components = root.Components;
        for (var i = 0; i < components.Count; i++) Refresh(components[i]);
        var children = root.Children;
        for (var i = 0; i < children.Count; i++) RefreshTree(children[i]);
    }

    public static void HideAll(ScreenObject owner)
    {
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.Shown) continue;
            component.Shown = false;
            component.OnHidden();
        }
    }

    public void Destroyed() => liveNeedsCompaction = true;

    /// <summary>Runs the start step of every component created since the last frame that is active now.</summary>
    public void RunStarts()
    {
        if (waitingForStart.Count == 0) return;
        frameBuffer.Clear();
        frameBuffer.AddRange(waitingForStart);
        waitingForStart.Clear();
        foreach (var component in frameBuffer)
        {
            if (component.IsDestroyed || component.Started) continue;
            if (!component.IsActive)
            {
                waitingForStart.Add(component);
                continue;
            }
            component.Started = true;
            component.OnStarted();
        }
        frameBuffer.Clear();
    }

    public void RunFrames()
    {
        if (liveNeedsCompaction)
        {
            live.RemoveAll(c => c.IsDestroyed);
            liveNeedsCompaction = false;
        }
        frameBuffer.Clear();
        frameBuffer.AddRange(live);
        for (var i = 0; i < frameBuffer.Count; i++)
        {
            var component = frameBuffer[i];
            if (component.Started && component.IsActive) component.OnFrame();
        }
        frameBuffer.Clear();
    }
}
