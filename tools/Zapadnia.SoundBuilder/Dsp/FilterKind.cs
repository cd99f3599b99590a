namespace Zapadnia.SoundBuilder.Dsp;

/// <summary>The filter responses a source can ask for.</summary>
public enum FilterKind
{
    Lowpass,
    Highpass,
    Bandpass,
}
