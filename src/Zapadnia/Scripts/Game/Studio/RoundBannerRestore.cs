using Zapadnia.Engine.Core;

namespace Zapadnia.Scripts.Game.Studio;

/// <summary>The round banner faded out with the last question; it stands again whenever a new category choice opens.</summary>
public sealed class RoundBannerRestore : Component
{
    public ScreenObject banner = null!;

    protected override void OnShown()
    {
        Runtime.Tweens.StopAll(banner);
        Runtime.Tweens.Fade(banner, 1f, 0f);
    }
}
