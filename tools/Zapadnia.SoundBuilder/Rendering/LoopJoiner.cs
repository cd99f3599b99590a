using Zapadnia.SoundBuilder.Dsp;
using Zapadnia.SoundBuilder.Sources;

namespace Zapadnia.SoundBuilder.Rendering;

/// <summary>
/// Makes a seamless loop out of a rendering that runs past the loop's end by the crossfade: that
/// overrun is blended into the start, so the loop's first sample continues its last one.
/// </summary>
public static class LoopJoiner
{
    public static StereoBuffer Join(StereoBuffer rendered, LoopSource loop, double length)
    {
        var start = StereoBuffer.SamplesOf(loop.PreRoll);
        var samples = StereoBuffer.SamplesOf(length);
        var fade = StereoBuffer.SamplesOf(loop.Crossfade);
        var joined = rendered.Slice(start, samples);
        for (var i = 0; i < fade; i++)
        {
            // Equal power: the layers are mostly noise and held chords, which do not add in phase.
            var angle = Math.PI / 2 * i / fade;
            var fadeIn = Math.Sin(angle);
            var fadeOut = Math.Cos(angle);
            joined.Left[i] = joined.Left[i] * fadeIn + rendered.Left[start + samples + i] * fadeOut;
            joined.Right[i] = joined.Right[i] * fadeIn + rendered.Right[start + samples + i] * fadeOut;
        }
        return joined;
    }

    /// <summary>How much has to be rendered for a loop of the given length.</summary>
    public static double RenderedLength(LoopSource loop, double length) => loop.PreRoll + length + loop.Crossfade;
}
