namespace Zapadnia.Scripts.Menu;

/// <summary>Fast mode: the trapdoors open without a pause.</summary>
public sealed class ButtonSettingsFast : SettingsButton
{
    public ButtonSettingsSlow slow = null!;

    public override string Setting => "IsPause";
    public override int Value => 0;
    protected override SettingsButton Partner => slow;
}
