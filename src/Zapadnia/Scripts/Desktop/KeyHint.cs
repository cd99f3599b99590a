using Zapadnia.Engine.Core;

namespace Zapadnia.Scripts.Desktop;

/// <summary>Shows a key's badge on its button while the keyboard was the last input used.</summary>
public sealed class KeyHint : Component
{
    public ScreenObject badge = null!;

    private InputMode mode = null!;

    protected override void OnCreated() => mode = InputMode.Of(Runtime);

    protected override void OnFrame() => badge.SetActive(mode.KeyboardLastUsed);

    protected override void OnHidden() => badge.SetActive(false);
}
