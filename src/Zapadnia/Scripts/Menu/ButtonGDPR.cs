using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Boot;

namespace Zapadnia.Scripts.Menu;

/// <summary>Asks the boot component for the privacy-options form.</summary>
public sealed class ButtonGDPR : ButtonComponent
{
    protected override void OnPress() => ShowForm();

    public static void ShowForm() =>
        (BootScene.Instance ?? throw new InvalidOperationException("The boot component is not running.")).UpdateConsentForm();
}
