using Zapadnia.Engine.Audio;
using Zapadnia.Engine.Core;
using Zapadnia.Scripts.Boot;

namespace Zapadnia.Scripts.Game;

/// <summary>
/// The feedback sounds around the round (presses, bundles, ticks, endings). A clip asked for again
/// within a few frames is dropped, so ten bundles landing together make one thud, not noise.
/// </summary>
public sealed class StudioSounds : Component
{
    private const double MinGap = 0.06;

    private readonly Dictionary<string, double> lastPlayed = [];

    public SoundPlayer player = null!;

    public void Play(string path, float volume = 1f)
    {
        var now = Runtime.Clock.Time;
        if (lastPlayed.TryGetValue(path, out var last) && now - last < MinGap) return;
        if (!SoundAllowed()) return;
        lastPlayed[path] = now;
        var clip = Runtime.Resources.LoadSound(path);
        if (clip is null) return;
        Runtime.Audio.Play(clip, volume * player.Volume);
    }

    private static bool SoundAllowed()
    {
        try
        {
            return SQL.Instance.GetSound();
        }
        catch (InvalidOperationException)
        {
            return true;
        }
    }
}
