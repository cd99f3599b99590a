using Zapadnia.Engine.Core;
using Zapadnia.Scripts.Boot;

namespace Zapadnia.Scripts.Menu;

/// <summary>The settings panel: each time it opens, the buttons of the values in force wear green.</summary>
public sealed class CanvasSettings : Component
{
    public ButtonSettingsEasy easy = null!;
    public ButtonSettingsHard hard = null!;
    public ButtonSettingsSlow slow = null!;
    public ButtonSettingsFast fast = null!;

    protected override void OnShown()
    {
        var descending = SQL.Instance.GetDescending() == 1;
        SettingsPicture.Wear(easy.OwnButton, descending);
        SettingsPicture.Wear(hard.OwnButton, !descending);
        var pause = SQL.Instance.GetPause() == 1;
        SettingsPicture.Wear(slow.OwnButton, pause);
        SettingsPicture.Wear(fast.OwnButton, !pause);
    }
}
