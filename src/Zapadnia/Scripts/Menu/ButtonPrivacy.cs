using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Scripts.Menu;

/// <summary>Opens the privacy-policy page in the system's browser.</summary>
public sealed class ButtonPrivacy : ButtonComponent
{
    /// <summary>The page's address, a setting of the build; set by the layout.</summary>
    public Uri privacyUrl = null!;

    protected override void OnPress() => ShowPrivacy();

    public void ShowPrivacy() => Runtime.Browser.Open(privacyUrl);
}
