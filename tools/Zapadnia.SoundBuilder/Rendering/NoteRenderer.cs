using Zapadnia.SoundBuilder.Dsp;
using Zapadnia.SoundBuilder.Sources;

namespace Zapadnia.SoundBuilder.Rendering;

/// <summary>Renders one note of a voice, from its start to the end of its release.</summary>
public static class NoteRenderer
{
    // Filters retune at most this often: often enough for a fast sweep, far cheaper than every sample.
    private const int RetuneEvery = 16;

    public static double[] Render(VoiceSource voice, double frequency, double gate, uint seed)
    {
        var rate = (double)StereoBuffer.SampleRate;
        var samples = new double[StereoBuffer.SamplesOf(gate + voice.Envelope.Release)];
        var oscillators = voice.Oscillators
            .Select((o, i) => new Oscillator(o.Wave, o.Width, seed + (uint)i * 7919u, o.Phase))
            .ToArray();
        var steps = voice.Oscillators.Select(o => Math.Pow(2, (o.Semitones + o.Cents / 100) / 12) / rate).ToArray();
        var filters = voice.Filters
            .Select(f => new Biquad(f.Kind, f.CutoffAt(0), f.Q, rate))
            .ToArray();
        var cutoffs = voice.Filters.Select(f => f.CutoffAt(0)).ToArray();

        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / rate;
            var semitones = (voice.Glide?.SemitonesAt(time) ?? 0) + (voice.Vibrato?.At(time) ?? 0) / 100;
            var pitch = frequency * Math.Pow(2, semitones / 12);
            var sum = 0.0;
            for (var o = 0; o < oscillators.Length; o++)
            {
                var source = voice.Oscillators[o];
                var gain = source.Decay > 0 ? source.Gain * Math.Exp(-time / source.Decay) : source.Gain;
                sum += gain * oscillators[o].Next(pitch * steps[o]);
            }
            var level = voice.Envelope.Level(time, gate);
            sum *= level * (1 + (voice.Tremolo?.At(time) ?? 0));
            for (var f = 0; f < filters.Length; f++)
            {
                if (i % RetuneEvery == 0) cutoffs[f] = voice.Filters[f].CutoffAt(time, level);
                sum = filters[f].Process(sum, cutoffs[f]);
            }
            samples[i] = sum * voice.Gain;
        }
        return samples;
    }
}
