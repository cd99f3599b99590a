using Zapadnia.SoundBuilder.Dsp;

namespace Zapadnia.SoundBuilder.Sources;

/// <summary>
/// One oscillator of a voice: its wave, level, offset from the note (semitones and cents), pulse
/// width, and an optional own fade (seconds to fall by e), which lets partials of a bell die at their own pace.
/// </summary>
public sealed record OscillatorSource(Waveform Wave, double Gain, double Semitones, double Cents, double Width, double Decay, double Phase);
