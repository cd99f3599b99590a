using Zapadnia.Engine.Audio;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Resources;
using Zapadnia.Engine.Timing;
using Zapadnia.Scripts.Boot;
using Zapadnia.Screens;

namespace Zapadnia.Scripts.Menu;

/// <summary>
/// The studio's quiet ambience under the menu: the clip is built to loop, so it is played again each time it
/// ends, for as long as the menu is shown and the sound setting allows.
/// </summary>
public sealed class AmbienceLoop : Component
{
    public SoundPlayer player = null!;

    protected override void OnStarted()
    {
        var clip = Runtime.Resources.LoadSound(Sounds.Ambience);
        var length = clip is null ? 0f : WaveLength.Seconds(clip.File);
        if (length > 1f) StartSequence(Loop(clip!, length));
    }

    private IEnumerator<Wait?> Loop(SoundClip clip, float length)
    {
        while (true)
        {
            if (SQL.Instance.GetSound()) player.PlayOneShot(clip);
            yield return Wait.ForSeconds(length);
        }
    }
}
