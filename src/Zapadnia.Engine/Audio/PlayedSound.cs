namespace Zapadnia.Engine.Audio;

/// <summary>One play recorded by <see cref="RecordingAudio"/>: the clip's path, the game time and the clip volume.</summary>
public readonly record struct PlayedSound(string Path, double Time, float Volume);
