using System.Globalization;
using Zapadnia.SoundBuilder.Dsp;

namespace Zapadnia.SoundBuilder.Sources;

/// <summary>
/// Reads a clip source: clip settings first, then "voice NAME" blocks (oscillators, envelope,
/// filters, modulation, effects), "play" lines placing notes, and an optional "master" block.
/// A word starting with '#' begins a comment; indentation is only for the reader.
/// </summary>
public static class SourceParser
{
    private enum Block { Clip, Voice, Master }

    public static ClipSource Parse(string name, string text, string file)
    {
        var clip = new ClipSource(name);
        var block = Block.Clip;
        VoiceSource? voice = null;
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var words = WithoutComment(lines[i]).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            var line = new Statement(file, i + 1, words);
            switch (line.Keyword)
            {
                case "voice":
                    var voiceName = line.Word(0, "a name");
                    if (clip.Voices.ContainsKey(voiceName)) throw line.Error($"voice '{voiceName}' is defined twice");
                    voice = new VoiceSource(voiceName, line.Line);
                    clip.Voices.Add(voiceName, voice);
                    block = Block.Voice;
                    break;
                case "master":
                    block = Block.Master;
                    break;
                case "play":
                    clip.Plays.Add(ReadPlay(line));
                    block = Block.Clip;
                    break;
                default:
                    if (block == Block.Voice) ReadVoiceLine(line, voice!);
                    else if (block == Block.Master) clip.Master.Add(ReadEffect(line, allowFilters: true) ?? throw Unknown(line, "master"));
                    else ReadClipLine(line, clip);
                    break;
            }
            line.Finish();
        }
        Check(clip, file);
        return clip;
    }

    // A comment starts at a '#' that begins a word; inside a word it is a sharp (C#4).
    private static string WithoutComment(string line)
    {
        for (var i = 0; i < line.Length; i++)
            if (line[i] == '#' && (i == 0 || char.IsWhiteSpace(line[i - 1]))) return line[..i];
        return line;
    }

    private static void ReadClipLine(Statement line, ClipSource clip)
    {
        switch (line.Keyword)
        {
            case "length":
                clip.Length = line.Range(line.Number(0, "a length in seconds"), 0.01, 60, "the length");
                break;
            case "peak":
                clip.PeakDb = line.Range(line.Number(0, "a level in dBFS"), -40, -0.1, "the peak");
                break;
            case "stereo":
                clip.Stereo = true;
                break;
            case "loop":
                clip.Loop = new LoopSource(
                    line.Range(line.Number(0, "a crossfade in seconds"), 0.01, 10, "the crossfade"),
                    line.Range(line.Option("preroll", 0), 0, 10, "the run-in"));
                break;
            default:
                throw Unknown(line, "the clip settings");
        }
    }

    private static void ReadVoiceLine(Statement line, VoiceSource voice)
    {
        switch (line.Keyword)
        {
            case "osc":
                voice.Oscillators.Add(ReadOscillator(line));
                break;
            case "env":
                voice.Envelope = new Envelope(
                    line.Range(line.Number(0, "an attack in seconds"), 0.0005, 10, "the attack"),
                    line.Range(line.Number(1, "a decay in seconds"), 0, 10, "the decay"),
                    line.Range(line.Number(2, "a sustain level"), 0, 1, "the sustain"),
                    line.Range(line.Number(3, "a release in seconds"), 0.001, 10, "the release"));
                break;
            case "lowpass" or "highpass" or "bandpass":
                voice.Filters.Add(ReadNoteFilter(line));
                break;
            case "pitch":
                voice.Glide = new PitchGlideSource(line.Number(0, "semitones to start from"), line.Number(1, "semitones to end at"),
                    line.Range(line.Number(2, "a time in seconds"), 0, 10, "the glide time"));
                break;
            case "vibrato":
                voice.Vibrato = new ModulationSource(line.Number(0, "a rate in Hz"), line.Range(line.Number(1, "a depth in cents"), 0, 1200, "the depth"),
                    line.Option("delay", 0));
                break;
            case "tremolo":
                voice.Tremolo = new ModulationSource(line.Number(0, "a rate in Hz"), line.Range(line.Number(1, "a depth"), 0, 1, "the depth"),
                    line.Option("delay", 0));
                break;
            case "gain":
                voice.Gain = line.Range(line.Number(0, "a gain"), 0, 10, "the gain");
                break;
            default:
                voice.Effects.Add(ReadEffect(line, allowFilters: false) ?? throw Unknown(line, "a voice"));
                break;
        }
    }

    private static OscillatorSource ReadOscillator(Statement line)
    {
        var waveName = line.Word(0, "a wave (sine, saw, square, triangle, noise, pink, brown)");
        var wave = Enum.GetValues<Waveform>().Cast<Waveform?>()
            .FirstOrDefault(w => string.Equals(w.ToString(), waveName, StringComparison.OrdinalIgnoreCase))
            ?? throw line.Error($"'{waveName}' is not a wave (sine, saw, square, triangle, noise, pink, brown)");
        return new OscillatorSource(
            wave,
            line.Range(line.Option("gain", 1), 0, 10, "the gain"),
            line.Option("octave", 0) * 12 + line.Option("semi", 0) + Ratio(line),
            line.Option("detune", 0),
            line.Range(line.Option("width", 0.5), 0.01, 0.99, "the pulse width"),
            line.Range(line.Option("decay", 0), 0, 60, "the decay"),
            line.Option("phase", 0));
    }

    // A partial as a multiple of the note (bells are tuned by ratios, not semitones).
    private static double Ratio(Statement line)
    {
        var ratio = line.Range(line.Option("ratio", 1), 0.01, 64, "the ratio");
        return 12 * Math.Log2(ratio);
    }

    private static NoteFilterSource ReadNoteFilter(Statement line)
    {
        var kind = KindOf(line.Keyword);
        var from = line.Range(line.Number(0, "a cutoff in Hz"), 10, 20000, "the cutoff");
        var to = line.Range(line.Option("to", from), 10, 20000, "the cutoff");
        var over = line.Range(line.Option("over", 0), 0, 60, "the sweep time");
        if (to != from && over == 0) throw line.Error("a cutoff sweep ('to') needs its time ('over')");
        var q = line.Range(line.Option("q", 0.707), 0.1, 30, "the q");
        var lfo = line.Option("lfo", 0);
        var octaves = lfo > 0 ? line.Range(line.Option("octaves", 0.5), 0, 4, "the swing") : 0;
        var follow = line.Range(line.Option("follow", 0), 0, 20000, "the envelope's opening");
        return new NoteFilterSource(kind, from, to, over, q, lfo, octaves, follow);
    }

    private static IBusEffect? ReadEffect(Statement line, bool allowFilters)
    {
        switch (line.Keyword)
        {
            case "delay":
                return new DelayEffect(
                    line.Range(line.Number(0, "a time in seconds"), 0.001, 5, "the delay time"),
                    line.Range(line.Option("feedback", 0.3), 0, 0.95, "the feedback"),
                    line.Range(line.Option("mix", 0.3), 0, 1, "the mix"),
                    line.Flag("pingpong"));
            case "reverb":
                return new ReverbEffect(
                    line.Range(line.Option("size", 0.5), 0, 1, "the size"),
                    line.Range(line.Option("damp", 0.5), 0, 1, "the damping"),
                    line.Range(line.Option("mix", 0.3), 0, 4, "the mix"),
                    line.Range(line.Option("predelay", 0.01), 0, 1, "the pre-delay"));
            case "drive":
                return new DriveEffect(line.Range(line.Number(0, "an amount"), 0.1, 20, "the drive"));
            case "lowpass" or "highpass" or "bandpass" when allowFilters:
                return new FilterEffect(KindOf(line.Keyword),
                    line.Range(line.Number(0, "a cutoff in Hz"), 10, 20000, "the cutoff"),
                    line.Range(line.Option("q", 0.707), 0.1, 30, "the q"));
            default:
                return null;
        }
    }

    private static PlaySource ReadPlay(Statement line)
    {
        var voice = line.Word(0, "a voice");
        var noteWords = line.Rest("notes");
        if (noteWords.Count == 0) throw line.Error("'play' needs 'notes' and at least one note");
        var notes = new List<NoteSource>();
        var start = 0.0;
        foreach (var word in noteWords)
        {
            var slash = word.LastIndexOf('/');
            if (slash <= 0 || !double.TryParse(word[(slash + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var duration) || duration <= 0)
                throw line.Error($"'{word}' is not a note (pitch/seconds, e.g. C4/0.25, C4+E4/0.5, -/0.1 for a rest)");
            var pitches = word[..slash];
            var frequencies = pitches == "-"
                ? []
                : pitches.Split('+').Select(p => PitchNames.Frequency(p) ?? throw line.Error($"'{p}' is not a pitch (C4, F#3, Bb2, 80hz, *)")).ToArray();
            notes.Add(new NoteSource(frequencies, start, duration));
            start += duration;
        }
        return new PlaySource(voice,
            line.Range(line.Option("at", 0), 0, 60, "the start"),
            line.Range(line.Option("gain", 1), 0, 10, "the gain"),
            line.Range(line.Option("from", 1), 0, 10, "the starting share of the gain"),
            line.Range(line.Option("pan", 0), -1, 1, "the pan"),
            notes, line.Line);
    }

    private static void Check(ClipSource clip, string file)
    {
        foreach (var voice in clip.Voices.Values)
            if (voice.Oscillators.Count == 0) throw new SourceException(file, voice.Line, $"voice '{voice.Name}' has no oscillator");
        foreach (var play in clip.Plays)
            if (!clip.Voices.ContainsKey(play.Voice)) throw new SourceException(file, play.Line, $"no voice is called '{play.Voice}'");
        if (clip.Plays.Count == 0) throw new SourceException(file, 1, "nothing is played (no 'play' line)");
    }

    private static FilterKind KindOf(string keyword) => keyword switch
    {
        "lowpass" => FilterKind.Lowpass,
        "highpass" => FilterKind.Highpass,
        _ => FilterKind.Bandpass,
    };

    private static SourceException Unknown(Statement line, string where) => line.Error($"'{line.Keyword}' does not belong in {where}");
}
