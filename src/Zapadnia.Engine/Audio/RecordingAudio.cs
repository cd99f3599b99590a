using Zapadnia.Engine.Resources;
using Zapadnia.Engine.Timing;

namespace Zapadnia.Engine.Audio;

/// <summary>Headless audio: remembers what was played and when, on the game clock.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    private readonly GameClock clock;
    private readonly List<PlayedSound> played = [];

    public RecordingAudio(GameClock clock) => this.clock = clock;

    public IReadOnlyList<PlayedSound> Played => played;

    public void Play(SoundClip clip, float volume) => played.Add(new PlayedSound(clip.Path, clock.Time, volume));

    public void Clear() => played.Clear();
}

public readonly record struct PlayedSound(string Path, double Time, float Volume);
