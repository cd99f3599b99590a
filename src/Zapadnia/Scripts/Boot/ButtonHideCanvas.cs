using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Scripts.Boot;

/// <summary>Closes a panel: faded out, then switched off.</summary>
public sealed class ButtonHideCanvas : ButtonComponent
{
    /// <summary>The panel to close; set by the layout.</summary>
    public ScreenObject canvas = null!;

    protected override void OnPress() => HideCanvas();

    public void HideCanvas() =>
        Runtime.Tweens.Fade(canvas.Require<Panel>(), 0f, ButtonShowCanvas.FadeTime, onComplete: () => canvas.SetActive(false));
}
