using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Scripts.Desktop;

/// <summary>Shows a key's badge on its button while the keyboard was the last input used.</summary>
public sealed class KeyHint : Component
{
    public ScreenObject badge = null!;

    private InputMode mode = null!;

    protected override void OnCreated() => mode = InputMode.Of(Runtime);

    // A button faded out of sight (the confirm button after a confirmation) takes its badge with it.
    protected override void OnFrame() => badge.SetActive(mode.KeyboardLastUsed && Object.Get<Image>() is not { Opacity: < 0.05f });

    protected override void OnHidden() => badge.SetActive(false);
}
