using System.Reflection;
using Zapadnia.Screens;
using Zapadnia.SoundBuilder.Tests.Support;

namespace Zapadnia.SoundBuilder.Tests;

/// <summary>The committed clips: rebuilt from their sources, loadable by the game, and within what each is for.</summary>
public sealed class ShippedClipTests
{
    /// <summary>Shortest and longest each clip may be, in seconds; the short ones are played again and again.</summary>
    private static readonly Dictionary<string, (double Min, double Max)> Lengths = new()
    {
        [Sounds.Tension] = (1.5, 2.5),
        [Sounds.Trapdoor] = (1.0, 1.5),
        [Sounds.Fanfare] = (3.0, 4.0),
        [Sounds.Click] = (0.01, 0.08),
        [Sounds.Pickup] = (0.03, 0.25),
        [Sounds.Land] = (0.03, 0.25),
        [Sounds.Category] = (0.2, 1.0),
        [Sounds.Tick] = (0.01, 0.12),
        [Sounds.TimeUp] = (0.3, 1.5),
        [Sounds.GameOver] = (1.0, 3.0),
        [Sounds.NewTrophy] = (0.5, 2.0),
        [Sounds.Ambience] = (10, 20),
    };

    private const double FullScale = 32767;

    /// <summary>The proof screen's clip, made before the builder and kept as it is.</summary>
    private const string NotBuilt = "chime.wav";

    public static TheoryData<string> SoundPaths()
    {
        var data = new TheoryData<string>();
        foreach (var field in typeof(Sounds).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral))
            data.Add((string)field.GetRawConstantValue()!);
        return data;
    }

    [Fact]
    public void Building_the_sources_gives_the_committed_clips_byte_for_byte_and_no_others()
    {
        using var output = new TempFolder();

        var code = SoundCommand.Run([Repository.SoundSources, "--out", output.Path], TextWriter.Null, TextWriter.Null);

        Assert.Equal(SoundCommand.Ok, code);
        var built = Directory.GetFiles(output.Path, "*.wav").Select(Path.GetFileName).Order(StringComparer.Ordinal).ToList();
        Assert.NotEmpty(built);
        var committedClips = Directory.GetFiles(Path.Combine(Repository.GameContent, "sounds"), "*.wav")
            .Select(Path.GetFileName).Where(name => name != NotBuilt).Order(StringComparer.Ordinal).ToList();
        Assert.True(committedClips.SequenceEqual(built), $"committed clips without a source: {string.Join(", ", committedClips.Except(built))}");
        foreach (var name in built)
        {
            var committed = Path.Combine(Repository.GameContent, "sounds", name!);
            Assert.True(File.Exists(committed), $"{name} is built but not committed under Content/sounds");
            Assert.True(File.ReadAllBytes(committed).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(output.Path, name!))),
                $"{name} differs from what its source builds: rebuild the clips and commit them");
        }
    }

    [Theory]
    [MemberData(nameof(SoundPaths))]
    public void Every_clip_the_screens_play_is_a_44k_16_bit_wav_of_its_length_that_never_clips(string path)
    {
        var file = Path.Combine(Repository.GameContent, path + ".wav");
        Assert.True(File.Exists(file), $"{path}.wav is missing from Content");
        Assert.True(Lengths.TryGetValue(path, out var length), $"{path} has no length limits in this test yet");

        var wav = WavFile.Read(file);

        Assert.Equal(44100, wav.SampleRate);
        Assert.Equal(16, wav.BitsPerSample);
        Assert.InRange(wav.Channels, 1, 2);
        Assert.InRange(wav.Seconds, length.Min, length.Max);
        var peak = wav.Samples.Max(s => Math.Abs((int)s));
        Assert.True(peak < FullScale, $"{path} reaches full scale");
        var rms = Math.Sqrt(wav.Samples.Average(s => (double)s * s)) / FullScale;
        Assert.True(rms > 0.005, $"{path} is all but silent (RMS {rms:0.0000} of full scale)");
    }

    [Theory]
    [MemberData(nameof(SoundPaths))]
    public void One_shots_start_at_once_and_end_without_padding_or_a_click(string path)
    {
        if (path == Sounds.Ambience) return;
        var wav = WavFile.Read(Path.Combine(Repository.GameContent, path + ".wav"));
        var peak = wav.Samples.Max(s => Math.Abs((int)s));
        // Quiet means 60 dB below the clip's peak.
        var quiet = peak / 1000;
        var maxPadding = (int)(0.020 * wav.SampleRate) * wav.Channels;

        var leading = wav.Samples.TakeWhile(s => Math.Abs((int)s) <= quiet).Count();
        var trailing = wav.Samples.Reverse().TakeWhile(s => Math.Abs((int)s) <= quiet).Count();

        Assert.True(leading <= maxPadding, $"{path} starts with {leading / wav.Channels} quiet samples");
        Assert.True(trailing <= maxPadding, $"{path} ends with {trailing / wav.Channels} quiet samples");
        Assert.All(wav.Samples.TakeLast(wav.Channels), s => Assert.InRange(Math.Abs((int)s), 0, peak / 100));
    }

    [Fact]
    public void The_ambience_loop_runs_on_from_its_end_into_its_start()
    {
        var wav = WavFile.Read(Path.Combine(Repository.GameContent, Sounds.Ambience + ".wav"));

        for (var c = 0; c < wav.Channels; c++)
        {
            var samples = wav.Channel(c);
            var typicalStep = Enumerable.Range(1, samples.Length - 1).Average(i => Math.Abs(samples[i] - samples[i - 1]));
            var joinStep = Math.Abs(samples[0] - samples[^1]);
            Assert.True(joinStep <= 4 * typicalStep + 4, $"channel {c}: the join jumps by {joinStep}, a step is typically {typicalStep:0.0}");
        }
    }

    [Fact]
    public void The_ambience_stays_quiet_under_the_menu()
    {
        var wav = WavFile.Read(Path.Combine(Repository.GameContent, Sounds.Ambience + ".wav"));

        var rms = Math.Sqrt(wav.Samples.Average(s => (double)s * s)) / FullScale;

        Assert.InRange(20 * Math.Log10(rms), -45, -24);
    }
}
