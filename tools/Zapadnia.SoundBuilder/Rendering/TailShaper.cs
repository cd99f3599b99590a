using Zapadnia.SoundBuilder.Dsp;

namespace Zapadnia.SoundBuilder.Rendering;

/// <summary>Cuts what follows the last audible sample and fades the very end, so a clip never stops on a click.</summary>
public static class TailShaper
{
    /// <summary>Below this, relative to the peak, a tail counts as silence (-60 dB).</summary>
    public const double SilenceShare = 0.001;
    public const double FadeSeconds = 0.008;

    public static StereoBuffer Shape(StereoBuffer buffer)
    {
        var peak = buffer.Peak();
        var last = buffer.Length - 1;
        while (last > 0 && Math.Abs(buffer.Left[last]) <= peak * SilenceShare && Math.Abs(buffer.Right[last]) <= peak * SilenceShare) last--;
        var fade = StereoBuffer.SamplesOf(FadeSeconds);
        var shaped = buffer.Slice(0, Math.Min(buffer.Length, last + 1 + fade / 2));
        var from = Math.Max(0, shaped.Length - fade);
        for (var i = from; i < shaped.Length; i++)
        {
            var gain = Math.Cos(Math.PI / 2 * (i - from + 1) / (shaped.Length - from));
            shaped.Left[i] *= gain;
            shaped.Right[i] *= gain;
        }
        return shaped;
    }
}
