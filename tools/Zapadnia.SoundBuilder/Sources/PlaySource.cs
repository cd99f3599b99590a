namespace Zapadnia.SoundBuilder.Sources;

/// <summary>
/// A run of notes for one voice from a time in the clip, with its level and place between the
/// speakers; the level may grow (or fall) note by note from a share of it to all of it.
/// </summary>
public sealed record PlaySource(string Voice, double At, double Gain, double StartShare, double Pan, IReadOnlyList<NoteSource> Notes, int Line)
{
    public double GainOf(int note) =>
        Notes.Count < 2 ? Gain : Gain * (StartShare + (1 - StartShare) * note / (Notes.Count - 1));
}
