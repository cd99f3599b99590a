using Zapadnia.Engine.Resources;
using Zapadnia.Engine.Timing;

namespace Zapadnia.Engine.Audio;

/// <summary>Headless audio: remembers what was played and when, on the game clock, and how it was set.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    private readonly GameClock clock;
    private readonly List<PlayedSound> played = [];
    private readonly List<bool> pauses = [];
    private float volume = 1f;

    /// <param name="clock">The clock whose time each play is stamped with.</param>
    public RecordingAudio(GameClock clock) => this.clock = clock;

    /// <summary>Every play so far, oldest first.</summary>
    public IReadOnlyList<PlayedSound> Played => played;

    /// <summary>Every pause (true) and resume (false) asked for, oldest first.</summary>
    public IReadOnlyList<bool> Pauses => pauses;

    /// <summary>True between a pause and the next resume.</summary>
    public bool IsPaused { get; private set; }

    /// <inheritdoc />
    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    /// <inheritdoc />
    public bool Muted { get; set; }

    /// <inheritdoc />
    public void Play(SoundClip clip, float volume) => played.Add(new PlayedSound(clip.Path, clock.Time, volume));

    /// <inheritdoc />
    public void SetPaused(bool paused)
    {
        IsPaused = paused;
        pauses.Add(paused);
    }

    /// <summary>Forgets the plays so far.</summary>
    public void Clear() => played.Clear();
}
