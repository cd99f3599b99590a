namespace Zapadnia.SoundBuilder.Dsp;

/// <summary>Soft saturation (tanh): rounds the peaks and thickens brass the way a hot mixing desk does.</summary>
public sealed record DriveEffect(double Amount) : IBusEffect
{
    public void Process(StereoBuffer buffer)
    {
        // Divided back by tanh(amount) so a full-scale peak stays at full scale.
        var makeUp = 1 / Math.Tanh(Amount);
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer.Left[i] = Math.Tanh(buffer.Left[i] * Amount) * makeUp;
            buffer.Right[i] = Math.Tanh(buffer.Right[i] * Amount) * makeUp;
        }
    }
}
