using Zapadnia.SoundBuilder.Dsp;

namespace Zapadnia.SoundBuilder.Sources;

/// <summary>
/// A filter on every note of a voice: its cutoff moves from one frequency to another over a time
/// (evenly in pitch), may swing around that by a slow wave (depth in octaves), and may open further
/// with the note's envelope (Follow Hz at full level), as brass brightens when blown harder.
/// </summary>
public sealed record NoteFilterSource(FilterKind Kind, double From, double To, double Over, double Q, double LfoRate, double LfoOctaves, double Follow = 0)
{
    public double CutoffAt(double time, double envelopeLevel) => CutoffAt(time) + Follow * envelopeLevel;

    public double CutoffAt(double time)
    {
        var share = Over <= 0 ? 1 : Math.Min(time / Over, 1);
        var cutoff = From * Math.Pow(To / From, share);
        if (LfoOctaves > 0) cutoff *= Math.Pow(2, LfoOctaves * Math.Sin(2 * Math.PI * LfoRate * time));
        return cutoff;
    }
}
