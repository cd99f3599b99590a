namespace Zapadnia.SoundBuilder.Sources;

/// <summary>A note or chord (several frequencies) held for a time, from a start inside its run; a rest has no frequencies.</summary>
public sealed record NoteSource(IReadOnlyList<double> Frequencies, double Start, double Duration);
