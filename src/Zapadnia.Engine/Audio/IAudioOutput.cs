using Zapadnia.Engine.Resources;

namespace Zapadnia.Engine.Audio;

/// <summary>Where one-shot sounds go: the sound device, a recorder in tests, or nowhere.</summary>
public interface IAudioOutput
{
    /// <summary>Plays the clip once; overlapping plays mix freely.</summary>
    void Play(SoundClip clip, float volume);
}
