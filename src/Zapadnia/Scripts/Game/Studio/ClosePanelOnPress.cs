using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Scripts.Game.Studio;

/// <summary>Fades a panel out and switches it off when the button on this object is pressed.</summary>
public sealed class ClosePanelOnPress : Component
{
    public ScreenObject panel = null!;

    protected override void OnStarted() => Object.Require<Button>().AddListener(Close);

    private void Close() => Runtime.Tweens.Fade(panel, 0f, 0.2f, onComplete: () => panel.SetActive(false));
}
