using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Scripts.Game.Studio;

/// <summary>
/// What stands around the category choice. While it is open, the last question fades away behind it and the
/// round banner is hidden (the choice has its own). The moment it closes the banner stands, until the
/// round fades it out.
/// </summary>
public sealed class OfferStage : Component
{
    public ScreenObject banner = null!;
    public ScreenObject question = null!;

    protected override void OnShown()
    {
        Runtime.Tweens.StopAll(banner);
        banner.Require<Panel>().Opacity = 0f;
        Runtime.Tweens.StopAll(question);
        Runtime.Tweens.Fade(question, 0f, 0.2f);
    }

    // The round's own fade-out of the banner is already waiting: only its starting point is set here.
    protected override void OnHidden()
    {
        if (!banner.IsDestroyed) banner.Require<Panel>().Opacity = 1f;
    }
}
