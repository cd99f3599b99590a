using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Scripts.Boot;

/// <summary>Opens a panel: on, clear, then faded in.</summary>
public sealed class ButtonShowCanvas : ButtonComponent
{
    public const float FadeTime = 0.1f;

    /// <summary>The panel to open; set by the layout.</summary>
    public ScreenObject canvas = null!;

    protected override void OnPress() => ShowCanvas();

    public void ShowCanvas()
    {
        canvas.SetActive(true);
        var panel = canvas.Require<Panel>();
        Runtime.Tweens.StopAll(canvas);
        panel.Opacity = 0f;
        Runtime.Tweens.Fade(panel, 1f, FadeTime);
    }
}
