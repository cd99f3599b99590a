using Zapadnia.SoundBuilder.Dsp;

namespace Zapadnia.SoundBuilder.Sources;

/// <summary>One clip as its source file describes it: settings, instruments, what they play, and the master effects.</summary>
public sealed class ClipSource(string name)
{
    public string Name { get; } = name;

    /// <summary>Seconds rendered; whatever still sounds then is faded out over the last few milliseconds.</summary>
    public double Length { get; set; } = 1;

    /// <summary>The level of the loudest sample after normalising, in dBFS.</summary>
    public double PeakDb { get; set; } = -1;

    public bool Stereo { get; set; }

    public LoopSource? Loop { get; set; }

    public Dictionary<string, VoiceSource> Voices { get; } = new(StringComparer.Ordinal);

    public List<PlaySource> Plays { get; } = [];

    public List<IBusEffect> Master { get; } = [];
}
