namespace Zapadnia.Scripts.Menu;

/// <summary>Easy mode: fewer answers in the later questions.</summary>
public sealed class ButtonSettingsEasy : SettingsButton
{
    public ButtonSettingsHard hard = null!;

    public override string Setting => "IsDescending";
    public override int Value => 1;
    protected override SettingsButton Partner => hard;
}
