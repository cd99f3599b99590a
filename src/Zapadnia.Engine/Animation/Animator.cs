using Zapadnia.Engine.Core;
using Zapadnia.Engine.Rendering;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Engine.Animation;

/// <summary>Plays named states on its object: picture frames shown on the object's sprite or image, or a procedural pose.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationState> states = [];
    private double startedAt;

    /// <summary>The state played last; null before the first.</summary>
    public AnimationState? Current { get; private set; }

    /// <summary>Adds or replaces a state under its name.</summary>
    public void AddState(AnimationState state) => states[state.Name] = state;

    /// <summary>True when a state of that name was added.</summary>
    public bool HasState(string name) => states.ContainsKey(name);

    /// <summary>Starts the named state from its beginning; an unknown name changes nothing.</summary>
    public void Play(string name)
    {
        if (!states.TryGetValue(name, out var state)) return;
        Current = state;
        startedAt = Runtime.Clock.Time;
        Apply(0f);
    }

    /// <summary>True while the current state has not reached its end (looping states never do).</summary>
    public bool IsPlaying => Current is not null && (Current.Loop || Runtime.Clock.Time - startedAt < Current.Length);

    /// <inheritdoc />
    protected internal override void OnFrame()
    {
        if (Current is not null) Apply((float)(Runtime.Clock.Time - startedAt));
    }

    private void Apply(float elapsed)
    {
        var state = Current!;
        if (state.Pose is not null)
        {
            state.Pose(Object, Math.Min(elapsed, state.Duration));
            return;
        }
        if (state.Frames.Count == 0) return;
        var index = (int)(elapsed * state.FramesPerSecond);
        index = state.Loop ? index % state.Frames.Count : Math.Min(index, state.Frames.Count - 1);
        Show(state.Frames[index]);
    }

    private void Show(Picture picture)
    {
        if (Object.Get<Sprite>() is { } sprite) sprite.Picture = picture;
        else if (Object.Get<Image>() is { } image) image.Picture = picture;
    }
}
