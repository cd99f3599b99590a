using Zapadnia.Engine.Core;
using Zapadnia.Engine.Rendering;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Scripts.Game.Studio;

/// <summary>The confirm button wears its grey picture while it cannot be pressed, so its state shows by more than opacity.</summary>
public sealed class ConfirmLook : Component
{
    public Button button = null!;
    public Picture? usable;
    public Picture? unusable;

    protected override void OnFrame()
    {
        if (button.Image is not { } image || usable is null || unusable is null) return;
        image.Picture = button.Interactable ? usable : unusable;
    }
}
