using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Boot;

namespace Zapadnia.Scripts.Menu;

/// <summary>One of the settings panel's four buttons: writes its value of its setting and turns green, its partner grey.</summary>
public abstract class SettingsButton : ButtonComponent
{
    /// <summary>The settings-row column this button writes.</summary>
    public abstract string Setting { get; }

    /// <summary>The value it writes: 1 for easy and slow, 0 for hard and fast.</summary>
    public abstract int Value { get; }

    /// <summary>The other button of the pair.</summary>
    protected abstract SettingsButton Partner { get; }

    /// <summary>The button, found on this object whether or not the component has started yet.</summary>
    public Button OwnButton => btn ??= Object.Require<Button>();

    protected override void OnPress() => ChangeValue();

    public void ChangeValue()
    {
        SQL.Instance.SetValue(Setting, Value);
        SettingsPicture.Wear(OwnButton, green: true);
        SettingsPicture.Wear(Partner.OwnButton, green: false);
    }
}
