using System.Globalization;
using Zapadnia.SoundBuilder.Dsp;
using Zapadnia.SoundBuilder.Sources;

namespace Zapadnia.SoundBuilder.Rendering;

/// <summary>Plays a clip source into samples: notes into their voice's bus, bus effects, master effects, loop or tail, level.</summary>
public static class ClipRenderer
{
    public static RenderedClip Render(ClipSource clip)
    {
        var total = clip.Loop is null ? clip.Length : LoopJoiner.RenderedLength(clip.Loop, clip.Length);
        var master = new StereoBuffer(StereoBuffer.SamplesOf(total));
        foreach (var voice in clip.Voices.Values.OrderBy(v => v.Name, StringComparer.Ordinal))
        {
            var bus = new StereoBuffer(master.Length);
            var plays = clip.Plays.Select((play, index) => (play, index)).Where(p => p.play.Voice == voice.Name).ToList();
            if (plays.Count == 0) continue;
            foreach (var (play, index) in plays) PlayInto(bus, clip, voice, play, index);
            foreach (var effect in voice.Effects) effect.Process(bus);
            master.Add(bus);
        }
        foreach (var effect in clip.Master) effect.Process(master);
        // Before the tail is judged: a mono file's tail is quieter than either channel's.
        if (!clip.Stereo) master.MixToMono();

        var shaped = clip.Loop is null ? TailShaper.Shape(master) : LoopJoiner.Join(master, clip.Loop, clip.Length);
        return Quantise(clip, shaped);
    }

    private static void PlayInto(StereoBuffer bus, ClipSource clip, VoiceSource voice, PlaySource play, int index)
    {
        for (var n = 0; n < play.Notes.Count; n++)
        {
            var note = play.Notes[n];
            for (var k = 0; k < note.Frequencies.Count; k++)
            {
                // Each note gets noise of its own, fixed by where it stands in the source.
                var seed = NoiseSource.SeedOf(string.Create(CultureInfo.InvariantCulture, $"{clip.Name}/{index}/{n}/{k}"));
                var samples = NoteRenderer.Render(voice, note.Frequencies[k], note.Duration, seed);
                bus.Add(samples, StereoBuffer.SamplesOf(play.At + note.Start), play.GainOf(n), play.Pan);
            }
        }
    }

    private static RenderedClip Quantise(ClipSource clip, StereoBuffer buffer)
    {
        var channels = clip.Stereo ? 2 : 1;
        var samples = new short[buffer.Length * channels];
        var peak = buffer.Peak();
        if (peak <= 0) throw new InvalidOperationException($"{clip.Name} renders to silence");
        var gain = Math.Pow(10, clip.PeakDb / 20) * short.MaxValue / peak;
        for (var i = 0; i < buffer.Length; i++)
        {
            if (clip.Stereo)
            {
                samples[2 * i] = ToShort(buffer.Left[i] * gain);
                samples[2 * i + 1] = ToShort(buffer.Right[i] * gain);
            }
            else
            {
                samples[i] = ToShort(buffer.Left[i] * gain);
            }
        }
        return new RenderedClip(clip.Name, channels, samples);
    }

    private static short ToShort(double value) => (short)Math.Clamp(Math.Round(value), -short.MaxValue, short.MaxValue);
}
