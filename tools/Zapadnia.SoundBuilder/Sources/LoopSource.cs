namespace Zapadnia.SoundBuilder.Sources;

/// <summary>
/// A clip that plays in a loop: rendered with a run-in (so echoes and the room are already sounding)
/// and an overlap that is blended into its start, so its end runs on into its beginning.
/// </summary>
public sealed record LoopSource(double Crossfade, double PreRoll);
