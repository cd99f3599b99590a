using Zapadnia.SoundBuilder.Dsp;
using Zapadnia.SoundBuilder.Sources;

namespace Zapadnia.SoundBuilder.Tests;

/// <summary>The clip source format: what a source means, and a wrong line reported where it stands.</summary>
public sealed class SourceParserTests
{
    private const string Valid = """
        # a small clip
        length 0.5
        stereo

        voice lead            # a comment after a line
          osc saw gain 0.5 octave -1 detune 7
          osc sine ratio 2 decay 0.1
          env 0.01 0.1 0.5 0.2
          lowpass 800 to 3200 over 0.2 q 2 follow 1000
          delay 0.1 feedback 0.4 mix 0.2 pingpong

        play lead at 0.1 gain 0.8 from 0.5 pan -0.5 notes C4/0.1 F#4+A4/0.2 -/0.05 Bb3/0.1 80hz/0.1

        master
          reverb size 0.3
          highpass 40
        """;

    [Fact]
    public void A_source_is_read_into_voices_notes_and_effects()
    {
        var clip = SourceParser.Parse("lead", Valid, "lead.txt");

        Assert.Equal(0.5, clip.Length);
        Assert.True(clip.Stereo);
        var voice = clip.Voices["lead"];
        Assert.Equal(2, voice.Oscillators.Count);
        Assert.Equal(-12, voice.Oscillators[0].Semitones);
        Assert.Equal(7, voice.Oscillators[0].Cents);
        Assert.Equal(12, voice.Oscillators[1].Semitones, 9);
        Assert.Equal(new Envelope(0.01, 0.1, 0.5, 0.2), voice.Envelope);
        Assert.Equal(new NoteFilterSource(FilterKind.Lowpass, 800, 3200, 0.2, 2, 0, 0, Follow: 1000), voice.Filters.Single());
        Assert.Equal(new DelayEffect(0.1, 0.4, 0.2, PingPong: true), voice.Effects.Single());
        Assert.Equal([new ReverbEffect(0.3, 0.5, 0.3, 0.01), new FilterEffect(FilterKind.Highpass, 40, 0.707)], clip.Master);

        var play = clip.Plays.Single();
        Assert.Equal((0.1, 0.8, 0.5, -0.5), (play.At, play.Gain, play.StartShare, play.Pan));
        Assert.Equal([0, 0.1, 0.3, 0.35, 0.45], play.Notes.Select(n => Math.Round(n.Start, 9)));
        Assert.Equal(261.626, play.Notes[0].Frequencies.Single(), 3);
        Assert.Equal([369.994, 440.0], play.Notes[1].Frequencies.Select(f => Math.Round(f, 3)));
        Assert.Empty(play.Notes[2].Frequencies);
        Assert.Equal(233.082, play.Notes[3].Frequencies.Single(), 3);
        Assert.Equal(80, play.Notes[4].Frequencies.Single());
        // The run's level grows from half to all of it, note by note.
        Assert.Equal(0.4, play.GainOf(0), 9);
        Assert.Equal(0.8, play.GainOf(4), 9);
    }

    [Theory]
    [InlineData("length 0.5\nvoice a\n  osc saw\n  osc sine gian 0.5\nplay a notes C4/0.1", 4, "'gian' is not understood after 'osc'")]
    [InlineData("length 0.5\nvoice a\n  osc sawtooth\nplay a notes C4/0.1", 3, "'sawtooth' is not a wave")]
    [InlineData("length 0.5\nvoice a\n  osc sine,saw\nplay a notes C4/0.1", 3, "'sine,saw' is not a wave")]
    [InlineData("length 0.5\nvoice a\n  osc saw\nplay b notes C4/0.1", 4, "no voice is called 'b'")]
    [InlineData("length 0.5\nvoice a\n  osc saw\nplay a notes H4/0.1", 4, "'H4' is not a pitch")]
    [InlineData("length 0.5\nvoice a\n  osc saw\nplay a notes C4", 4, "'C4' is not a note")]
    [InlineData("length 0.5\nvoice a\n  osc saw\nplay a notes C4/0", 4, "'C4/0' is not a note")]
    [InlineData("length 0.5\nvoice a\n  osc saw\nplay a at 0.1", 4, "'play' needs 'notes'")]
    [InlineData("length 0.5\nvoice a\n  osc saw\n  env 0.01 0.1 1.5 0.2\nplay a notes C4/0.1", 4, "the sustain must lie between 0 and 1")]
    [InlineData("length 0.5\nvoice a\n  osc saw\n  lowpass 800 to 2000\nplay a notes C4/0.1", 4, "needs its time ('over')")]
    [InlineData("length 0.5\nvoice a\n  osc saw\n  lowpass abc\nplay a notes C4/0.1", 4, "a cutoff in Hz must be a number, not 'abc'")]
    [InlineData("length 0.5\nvoice a\n  osc saw\n  delay 0.1 feedback 1.2\nplay a notes C4/0.1", 4, "the feedback must lie between 0 and 0.95")]
    [InlineData("length 0.5\nvoice a\n  osc saw\nplay a notes C4/0.1\nmaster\n  osc sine", 6, "'osc' does not belong in master")]
    [InlineData("length 0.5\nvoice a\n  env 0.01 0.1 1 0.2\nplay a notes C4/0.1", 2, "voice 'a' has no oscillator")]
    [InlineData("length 0.5\nvoice a\n  osc saw\nvoice a\n  osc sine\nplay a notes C4/0.1", 4, "voice 'a' is defined twice")]
    [InlineData("lenght 0.5\nvoice a\n  osc saw\nplay a notes C4/0.1", 1, "'lenght' does not belong in the clip settings")]
    [InlineData("length 0.5\nvoice a\n  osc saw\n  reverb size 0.5\n  highpass 30 q\nplay a notes C4/0.1", 5, "'q' needs a number")]
    [InlineData("length 0.5\nvoice a\n  osc saw", 1, "nothing is played")]
    public void A_wrong_line_is_reported_with_its_file_and_number(string source, int line, string reason)
    {
        var error = Assert.Throws<SourceException>(() => SourceParser.Parse("x", source, "x.txt"));

        Assert.Equal(line, error.LineNumber);
        Assert.Contains(reason, error.Reason, StringComparison.Ordinal);
        Assert.StartsWith($"x.txt:{line}: ", error.Message, StringComparison.Ordinal);
    }
}
