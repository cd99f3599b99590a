namespace Zapadnia.SoundBuilder.Dsp;

/// <summary>An echo; with ping-pong the repeats alternate between the speakers.</summary>
public sealed record DelayEffect(double Time, double Feedback, double Mix, bool PingPong) : IBusEffect
{
    public void Process(StereoBuffer buffer)
    {
        var delay = Math.Max(1, StereoBuffer.SamplesOf(Time));
        var left = new double[delay];
        var right = new double[delay];
        for (var i = 0; i < buffer.Length; i++)
        {
            var slot = i % delay;
            var echoLeft = left[slot];
            var echoRight = right[slot];
            var inLeft = buffer.Left[i];
            var inRight = buffer.Right[i];
            if (PingPong)
            {
                left[slot] = (inLeft + inRight) * 0.5 + echoRight * Feedback;
                right[slot] = echoLeft * Feedback;
            }
            else
            {
                left[slot] = inLeft + echoLeft * Feedback;
                right[slot] = inRight + echoRight * Feedback;
            }
            buffer.Left[i] = inLeft + echoLeft * Mix;
            buffer.Right[i] = inRight + echoRight * Mix;
        }
    }
}
