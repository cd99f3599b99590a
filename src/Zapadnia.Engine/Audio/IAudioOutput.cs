using Zapadnia.Engine.Resources;

namespace Zapadnia.Engine.Audio;

/// <summary>Where one-shot sounds go: the sound device, a recorder in tests, or nowhere.</summary>
public interface IAudioOutput
{
    /// <summary>Master volume, 0..1, applied to every clip on top of its own volume.</summary>
    float Volume { get; set; }

    /// <summary>While muted nothing is heard; the volume is kept for when sound comes back.</summary>
    bool Muted { get; set; }

    /// <summary>Plays the clip once; overlapping plays mix freely.</summary>
    void Play(SoundClip clip, float volume);

    /// <summary>Holds (true) or resumes (false) the clips playing now, where the output can; new plays while held wait silent.</summary>
    void SetPaused(bool paused);
}
