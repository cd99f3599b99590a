using Zapadnia.Engine.Core;
using Zapadnia.Engine.Resources;

namespace Zapadnia.Engine.Audio;

/// <summary>Plays one-shot sounds; they overlap freely.</summary>
public sealed class SoundPlayer : Component
{
    /// <summary>Volume of the clips it plays, 0..1.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Plays the clip once over whatever plays already; null plays nothing.</summary>
    public void PlayOneShot(SoundClip? clip)
    {
        if (clip is null) return;
        Runtime.Audio.Play(clip, Volume);
    }
}
