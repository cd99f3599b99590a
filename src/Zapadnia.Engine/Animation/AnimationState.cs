using Zapadnia.Engine.Core;
using Zapadnia.Engine.Rendering;

namespace Zapadnia.Engine.Animation;

/// <summary>
/// A named state of an <see cref="Animator"/>: a sequence of pictures at a frame rate, or a procedure
/// that poses the object for the seconds since the state began.
/// </summary>
public sealed class AnimationState
{
    public AnimationState(string name, IReadOnlyList<Picture> frames, float framesPerSecond, bool loop = false)
    {
        Name = name;
        Frames = frames;
        FramesPerSecond = framesPerSecond;
        Loop = loop;
    }

    public AnimationState(string name, Action<ScreenObject, float> pose, float duration)
    {
        Name = name;
        Frames = [];
        Pose = pose;
        Duration = duration;
    }

    public string Name { get; }
    public IReadOnlyList<Picture> Frames { get; }
    public float FramesPerSecond { get; }
    public bool Loop { get; }
    public Action<ScreenObject, float>? Pose { get; }
    public float Duration { get; }

    public float Length => Pose is not null ? Duration : FramesPerSecond <= 0 ? 0 : Frames.Count / FramesPerSecond;
}
