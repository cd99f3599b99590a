using Zapadnia.Engine.Core;
using Zapadnia.Engine.Resources;

namespace Zapadnia.Engine.Audio;

/// <summary>Plays one-shot sounds; they overlap freely.</summary>
public sealed class SoundPlayer : Component
{
    public float Volume { get; set; } = 1f;

    public void PlayOneShot(SoundClip? clip)
    {
        if (clip is null) return;
        Runtime.Audio.Play(clip, Volume);
    }
}
