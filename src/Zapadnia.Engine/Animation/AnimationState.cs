using Zapadnia.Engine.Core;
using Zapadnia.Engine.Rendering;

namespace Zapadnia.Engine.Animation;

/// <summary>
/// A named state of an <see cref="Animator"/>: a sequence of pictures at a frame rate, or a procedure
/// that poses the object for the seconds since the state began.
/// </summary>
public sealed class AnimationState
{
    /// <summary>A state that shows picture frames at a frame rate, once or looping.</summary>
    public AnimationState(string name, IReadOnlyList<Picture> frames, float framesPerSecond, bool loop = false)
    {
        Name = name;
        Frames = frames;
        FramesPerSecond = framesPerSecond;
        Loop = loop;
    }

    /// <summary>A state that poses the object by code for <paramref name="duration"/> seconds.</summary>
    public AnimationState(string name, Action<ScreenObject, float> pose, float duration)
    {
        Name = name;
        Frames = [];
        Pose = pose;
        Duration = duration;
    }

    /// <summary>The name the animator plays it by.</summary>
    public string Name { get; }

    /// <summary>The pictures shown in turn; empty for a posed state.</summary>
    public IReadOnlyList<Picture> Frames { get; }

    /// <summary>Pictures per second.</summary>
    public float FramesPerSecond { get; }

    /// <summary>Starts again from the first picture after the last.</summary>
    public bool Loop { get; }

    /// <summary>Poses the object for the seconds since the state began; null for a picture state.</summary>
    public Action<ScreenObject, float>? Pose { get; }

    /// <summary>Length of a posed state in seconds.</summary>
    public float Duration { get; }

    /// <summary>Seconds from start to end (one pass for a looping state).</summary>
    public float Length => Pose is not null ? Duration : FramesPerSecond <= 0 ? 0 : Frames.Count / FramesPerSecond;
}
