namespace Zapadnia.SoundBuilder.Dsp;

/// <summary>
/// A room after Schroeder and Moorer (parallel damped combs into series all-passes), with the right
/// channel's delays a little longer than the left's so the room spreads between the speakers.
/// </summary>
public sealed record ReverbEffect(double Size, double Damping, double Mix, double PreDelay) : IBusEffect
{
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllPassLengths = [556, 441, 341, 225];
    private const int StereoSpread = 23;
    private const double InputGain = 0.015;

    public void Process(StereoBuffer buffer)
    {
        var dryLeft = (double[])buffer.Left.Clone();
        var dryRight = (double[])buffer.Right.Clone();
        var wetLeft = Room(dryLeft, dryRight, 0);
        var wetRight = Room(dryLeft, dryRight, StereoSpread);
        var pre = StereoBuffer.SamplesOf(PreDelay);
        for (var i = 0; i < buffer.Length; i++)
        {
            var from = i - pre;
            var left = from >= 0 ? wetLeft[from] : 0;
            var right = from >= 0 ? wetRight[from] : 0;
            buffer.Left[i] = dryLeft[i] + left * Mix;
            buffer.Right[i] = dryRight[i] + right * Mix;
        }
    }

    private double[] Room(double[] left, double[] right, int spread)
    {
        var feedback = Size * 0.28 + 0.7;
        var damp = Damping * 0.4;
        var combs = CombLengths.Select(n => new double[n + spread]).ToArray();
        var combAt = new int[combs.Length];
        var combLow = new double[combs.Length];
        var passes = AllPassLengths.Select(n => new double[n + spread]).ToArray();
        var passAt = new int[passes.Length];
        var wet = new double[left.Length];
        for (var i = 0; i < left.Length; i++)
        {
            var input = (left[i] + right[i]) * InputGain;
            var sum = 0.0;
            for (var c = 0; c < combs.Length; c++)
            {
                var line = combs[c];
                var output = line[combAt[c]];
                combLow[c] = output * (1 - damp) + combLow[c] * damp;
                line[combAt[c]] = input + combLow[c] * feedback;
                combAt[c] = (combAt[c] + 1) % line.Length;
                sum += output;
            }
            for (var p = 0; p < passes.Length; p++)
            {
                var line = passes[p];
                var held = line[passAt[p]];
                line[passAt[p]] = sum + held * 0.5;
                sum = held - sum;
                passAt[p] = (passAt[p] + 1) % line.Length;
            }
            wet[i] = sum;
        }
        return wet;
    }
}
