using Zapadnia.SoundBuilder.Dsp;
using Zapadnia.SoundBuilder.Rendering;
using Zapadnia.SoundBuilder.Sources;

namespace Zapadnia.SoundBuilder.Tests;

/// <summary>The building blocks sound as they are named: pitch, filters, envelope.</summary>
public sealed class SignalTests
{
    private const int Rate = StereoBuffer.SampleRate;

    [Theory]
    [InlineData("sine", "A4", 440.0)]
    [InlineData("saw", "A2", 110.0)]
    [InlineData("square", "C5", 523.25)]
    [InlineData("triangle", "E3", 164.81)]
    [InlineData("sine", "C#4", 277.18)]
    public void A_note_sounds_at_its_pitch(string wave, string pitch, double hertz)
    {
        var voice = Voice($"osc {wave}");

        var samples = NoteRenderer.Render(voice, PitchNames.Frequency(pitch)!.Value, 1.0, seed: 1);

        Assert.Equal(hertz, RisingZeroCrossings(samples[..Rate]), hertz * 0.01 + 1);
    }

    [Fact]
    public void Glide_and_oscillator_offsets_move_the_pitch()
    {
        var octaveDown = NoteRenderer.Render(Voice("osc sine octave -1"), 440, 1.0, seed: 1);
        var fifthUp = NoteRenderer.Render(Voice("osc sine ratio 1.5"), 440, 1.0, seed: 1);
        var gliding = NoteRenderer.Render(Voice("osc sine\n  pitch 12 12 0"), 440, 1.0, seed: 1);

        Assert.Equal(220, RisingZeroCrossings(octaveDown[..Rate]), 3.0);
        Assert.Equal(660, RisingZeroCrossings(fifthUp[..Rate]), 3.0);
        Assert.Equal(880, RisingZeroCrossings(gliding[..Rate]), 3.0);
    }

    [Theory]
    [InlineData(FilterKind.Lowpass, 500, 100, true)]
    [InlineData(FilterKind.Lowpass, 500, 5000, false)]
    [InlineData(FilterKind.Highpass, 2000, 200, false)]
    [InlineData(FilterKind.Highpass, 2000, 10000, true)]
    [InlineData(FilterKind.Bandpass, 1000, 1000, true)]
    [InlineData(FilterKind.Bandpass, 1000, 100, false)]
    [InlineData(FilterKind.Bandpass, 1000, 10000, false)]
    public void A_filter_passes_its_band_and_stops_the_rest(FilterKind kind, double cutoff, double tone, bool passes)
    {
        var filter = new Biquad(kind, cutoff, 0.707, Rate);
        var input = Enumerable.Range(0, Rate).Select(i => Math.Sin(2 * Math.PI * tone * i / Rate)).ToArray();

        var output = input.Select(x => filter.Process(x)).ToArray();

        var gainDb = 20 * Math.Log10(Rms(output[(Rate / 2)..]) / Rms(input[(Rate / 2)..]));
        if (passes) Assert.InRange(gainDb, -3.5, 1);
        else Assert.True(gainDb < -15, $"{kind} at {cutoff} Hz lets {tone} Hz through at {gainDb:0.0} dB");
    }

    [Fact]
    public void A_filter_that_follows_the_envelope_opens_while_the_note_is_loud()
    {
        var closed = NoteRenderer.Render(Voice("osc saw\n  env 0.01 0.3 0 0.05\n  lowpass 300"), 220, 0.5, seed: 1);
        var following = NoteRenderer.Render(Voice("osc saw\n  env 0.01 0.3 0 0.05\n  lowpass 300 follow 6000"), 220, 0.5, seed: 1);

        // Early, at full level, the following filter lets the upper harmonics through; late, as the note dies, both are dark.
        var early = ..(Rate / 20);
        Assert.True(Treble(following[early]) > 5 * Treble(closed[early]));
        Assert.True(Treble(following[(Rate / 2)..]) < 2 * Treble(closed[(Rate / 2)..]) + 1e-9);
    }

    [Theory]
    // attack 0.1, decay 0.2 to 0.5, release 0.3, held for 0.5 s
    [InlineData(0.0, 0.0)]
    [InlineData(0.05, 0.5)]
    [InlineData(0.1, 1.0)]
    [InlineData(0.3, 0.5034)]
    [InlineData(0.5, 0.5)]
    [InlineData(0.8, 0.0)]
    [InlineData(2.0, 0.0)]
    public void The_envelope_rises_falls_to_its_sustain_and_dies_after_the_gate(double time, double level)
    {
        var envelope = new Envelope(0.1, 0.2, 0.5, 0.3);

        Assert.Equal(level, envelope.Level(time, gate: 0.5), 3);
    }

    [Fact]
    public void A_released_note_fades_to_silence_by_the_end_of_its_release()
    {
        var samples = NoteRenderer.Render(Voice("osc saw\n  env 0.01 0 1 0.2"), 220, 0.3, seed: 1);

        Assert.Equal(StereoBuffer.SamplesOf(0.5), samples.Length);
        Assert.True(samples[^200..].Max(Math.Abs) < 0.002);
        Assert.True(samples[(Rate / 10)..(Rate / 5)].Max(Math.Abs) > 0.9);
    }

    [Fact]
    public void Noise_depends_on_its_seed_only()
    {
        var voice = Voice("osc noise");

        var first = NoteRenderer.Render(voice, 440, 0.1, seed: 7);
        var again = NoteRenderer.Render(voice, 440, 0.1, seed: 7);
        var other = NoteRenderer.Render(voice, 440, 0.1, seed: 8);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        Assert.InRange(Math.Abs(first.Average()), 0, 0.05);
    }

    private static VoiceSource Voice(string lines) =>
        SourceParser.Parse("t", $"voice v\n  {lines}\nplay v notes C4/0.1", "t.txt").Voices["v"];

    private static int RisingZeroCrossings(double[] samples) =>
        Enumerable.Range(1, samples.Length - 1).Count(i => samples[i - 1] < 0 && samples[i] >= 0);

    // What is left above 2 kHz.
    private static double Treble(double[] samples)
    {
        var highpass = new Biquad(FilterKind.Highpass, 2000, 0.707, Rate);
        return Rms(samples.Select(x => highpass.Process(x)).ToArray());
    }

    private static double Rms(double[] samples) => Math.Sqrt(samples.Average(x => x * x));
}
