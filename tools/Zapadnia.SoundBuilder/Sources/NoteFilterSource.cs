using Zapadnia.SoundBuilder.Dsp;

namespace Zapadnia.SoundBuilder.Sources;

/// <summary>
/// A filter on every note of a voice: its cutoff moves from one frequency to another over a time
/// (evenly in pitch) and may swing around that by a slow wave (depth in octaves).
/// </summary>
public sealed record NoteFilterSource(FilterKind Kind, double From, double To, double Over, double Q, double LfoRate, double LfoOctaves)
{
    public double CutoffAt(double time)
    {
        var share = Over <= 0 ? 1 : Math.Min(time / Over, 1);
        var cutoff = From * Math.Pow(To / From, share);
        if (LfoOctaves > 0) cutoff *= Math.Pow(2, LfoOctaves * Math.Sin(2 * Math.PI * LfoRate * time));
        return cutoff;
    }
}
