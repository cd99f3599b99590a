namespace Zapadnia.SoundBuilder.Dsp;

/// <summary>An effect over a whole bus (a voice's notes mixed, or the master), in place.</summary>
public interface IBusEffect
{
    void Process(StereoBuffer buffer);
}
