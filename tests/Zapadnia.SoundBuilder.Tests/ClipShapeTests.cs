using Zapadnia.SoundBuilder.Dsp;
using Zapadnia.SoundBuilder.Rendering;
using Zapadnia.SoundBuilder.Sources;

namespace Zapadnia.SoundBuilder.Tests;

/// <summary>How a whole clip is cut, looped and levelled.</summary>
public sealed class ClipShapeTests
{
    [Fact]
    public void A_loop_of_a_tone_that_does_not_fit_it_still_joins_without_a_jump()
    {
        // 2.3 cycles of 7 Hz per third of a second: cut plainly, the end would jump against the start.
        var rendered = new StereoBuffer(StereoBuffer.SamplesOf(1.5));
        for (var i = 0; i < rendered.Length; i++) rendered.Left[i] = rendered.Right[i] = Math.Sin(2 * Math.PI * 7 * i / StereoBuffer.SampleRate);
        var loop = new LoopSource(Crossfade: 0.2, PreRoll: 0.3);

        var joined = LoopJoiner.Join(rendered, loop, length: 1.0);

        Assert.Equal(StereoBuffer.SamplesOf(1.0), joined.Length);
        var typicalStep = 2 * Math.PI * 7 / StereoBuffer.SampleRate;
        Assert.True(Math.Abs(joined.Left[0] - joined.Left[^1]) <= 2 * typicalStep);
        // Past the crossfade the loop is the rendering itself, from after the run-in.
        var afterFade = StereoBuffer.SamplesOf(0.5);
        Assert.Equal(rendered.Left[StereoBuffer.SamplesOf(0.3) + afterFade], joined.Left[afterFade]);
    }

    [Fact]
    public void A_short_sound_in_a_long_clip_is_cut_after_its_tail_and_faded_to_zero()
    {
        var clip = Render("""
            length 2
            voice blip
              osc sine
              env 0.001 0.05 0 0.02
            play blip notes A5/0.05
            """);

        Assert.InRange(clip.Seconds, 0.03, 0.09);
        Assert.Equal(0, clip.Samples[^1]);
        Assert.InRange(clip.Samples.Max(s => Math.Abs((int)s)), 29000, 29300); // -1 dBFS
    }

    [Fact]
    public void A_sound_still_ringing_at_the_clip_length_is_faded_not_chopped()
    {
        var clip = Render("""
            length 0.3
            voice hold
              osc saw
            play hold notes A3/1
            """);

        Assert.Equal(StereoBuffer.SamplesOf(0.3), clip.Samples.Length);
        Assert.True(Math.Abs((int)clip.Samples[^1]) < 300);
        Assert.True(clip.Samples[^StereoBuffer.SamplesOf(0.02)..^StereoBuffer.SamplesOf(0.01)].Max(s => Math.Abs((int)s)) > 20000);
    }

    [Theory]
    [InlineData(false, 1, -1.0)]
    [InlineData(true, 2, -1.0)]
    [InlineData(true, 2, -14.0)]
    public void The_loudest_sample_lands_on_the_asked_peak_in_either_channel_count(bool stereo, int channels, double peakDb)
    {
        var clip = Render($"""
            length 0.5
            {(stereo ? "stereo" : "")}
            peak {peakDb}
            voice hum
              osc saw
              osc square detune 30
              env 0.01 0.1 0.6 0.1
            play hum gain 3 pan 0.7 notes C3+G3+E4/0.3
            """);

        Assert.Equal(channels, clip.Channels);
        var peak = clip.Samples.Max(s => Math.Abs((int)s));
        Assert.Equal(peakDb, 20 * Math.Log10(peak / 32767.0), 1);
    }

    private static RenderedClip Render(string source) => ClipRenderer.Render(SourceParser.Parse("t", source, "t.txt"));
}
