namespace Zapadnia.SoundBuilder.Sources;

/// <summary>A pitch movement of every note, in semitones from the note's own pitch, over a time from the note's start.</summary>
public sealed record PitchGlideSource(double From, double To, double Over)
{
    public double SemitonesAt(double time) =>
        Over <= 0 || time >= Over ? To : From + (To - From) * (time / Over);
}
