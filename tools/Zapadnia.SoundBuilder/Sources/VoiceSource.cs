using Zapadnia.SoundBuilder.Dsp;

namespace Zapadnia.SoundBuilder.Sources;

/// <summary>An instrument: oscillators shaped by an envelope, pitch and filter movements, and effects over all its notes.</summary>
public sealed class VoiceSource(string name, int line)
{
    public string Name { get; } = name;

    /// <summary>The line the voice starts on, for errors found once the whole file is read.</summary>
    public int Line { get; } = line;

    public List<OscillatorSource> Oscillators { get; } = [];
    public Envelope Envelope { get; set; } = Envelope.Gate;
    public List<NoteFilterSource> Filters { get; } = [];
    public PitchGlideSource? Glide { get; set; }
    public ModulationSource? Vibrato { get; set; }
    public ModulationSource? Tremolo { get; set; }
    public double Gain { get; set; } = 1;
    public List<IBusEffect> Effects { get; } = [];
}
