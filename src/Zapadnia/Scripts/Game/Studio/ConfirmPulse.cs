using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Scripts.Game.Studio;

/// <summary>A soft glow that breathes behind the confirm button while the bet may be confirmed.</summary>
public sealed class ConfirmPulse : Component
{
    public Button button = null!;
    public Image glow = null!;

    protected override void OnFrame()
    {
        var usable = button.Interactable && button.Image is { Opacity: >= 0.99f };
        var phase = (float)(Runtime.Clock.Time * Math.PI * 1.6);
        glow.Opacity = usable ? 0.55f + 0.35f * MathF.Sin(phase) : 0f;
    }
}
