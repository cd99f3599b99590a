namespace Zapadnia.Scripts.Menu;

/// <summary>Slow mode: a pause before the last trapdoor opens.</summary>
public sealed class ButtonSettingsSlow : SettingsButton
{
    public ButtonSettingsFast fast = null!;

    public override string Setting => "IsPause";
    public override int Value => 1;
    protected override SettingsButton Partner => fast;
}
