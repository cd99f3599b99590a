using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Scripts.Game.Studio;

/// <summary>
/// The round banner between the category choice and the question: hidden while the choice is open (the
/// choice has its own banner), standing the moment the choice closes, until the round fades it out.
/// </summary>
public sealed class RoundBannerRestore : Component
{
    public ScreenObject banner = null!;

    protected override void OnShown()
    {
        Runtime.Tweens.StopAll(banner);
        banner.Require<Panel>().Opacity = 0f;
    }

    // The round's own fade-out of the banner is already waiting: only its starting point is set here.
    protected override void OnHidden()
    {
        if (!banner.IsDestroyed) banner.Require<Panel>().Opacity = 1f;
    }
}
