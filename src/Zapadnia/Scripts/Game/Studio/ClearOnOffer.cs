using Zapadnia.Engine.Core;

namespace Zapadnia.Scripts.Game.Studio;

/// <summary>When a new category choice opens, the last question's panel fades away behind it, so no old text shows through.</summary>
public sealed class ClearOnOffer : Component
{
    public ScreenObject question = null!;

    protected override void OnShown()
    {
        Runtime.Tweens.StopAll(question);
        Runtime.Tweens.Fade(question, 0f, 0.2f);
    }
}
