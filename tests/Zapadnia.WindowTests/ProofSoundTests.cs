namespace Zapadnia.WindowTests;

public class ProofSoundTests
{
    [Fact]
    public void The_landing_chime_is_heard_once_after_a_silent_fall()
    {
        var wav = Path.Combine(WindowRun.OutputFolder, "proof-sound.wav");
        WindowRun.Capture("proof", 1280, 720, wav, 2.5);
        var levels = Wav.Load(wav).Loudness(0.05);
        var loud = levels.Select(level => level > 0.02).ToArray();

        var onsets = Enumerable.Range(1, loud.Length - 1).Count(i => loud[i] && !loud[i - 1]);
        var first = Array.IndexOf(loud, true);
        var heard = loud.Count(l => l) * 0.05;

        Assert.Equal(1, onsets);
        // The bundle falls for about a second before it lands; the chime rings for most of its 0.9 s.
        Assert.True(first * 0.05 > 0.5, $"sound began at {first * 0.05:0.00} s");
        Assert.InRange(heard, 0.4, 1.0);
    }
}
