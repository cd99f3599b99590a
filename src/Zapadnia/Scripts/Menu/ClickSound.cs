using Zapadnia.Engine.Audio;
using Zapadnia.Engine.Core;
using Zapadnia.Screens;
using Zapadnia.Scripts.Boot;

namespace Zapadnia.Scripts.Menu;

/// <summary>The click of a menu button, when the player has the sound on.</summary>
public sealed class ClickSound : Component
{
    public SoundPlayer player = null!;

    public void Play()
    {
        if (SQL.Instance.GetSound()) player.PlayOneShot(Runtime.Resources.LoadSound(Sounds.Click));
    }
}
