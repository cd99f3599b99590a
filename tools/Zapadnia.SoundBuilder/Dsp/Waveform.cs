namespace Zapadnia.SoundBuilder.Dsp;

/// <summary>The shapes an oscillator can make; the three noises ignore the pitch.</summary>
public enum Waveform
{
    Sine,
    Saw,
    Square,
    Triangle,
    Noise,
    Pink,
    Brown,
}
