namespace Zapadnia.Scripts.Menu;

/// <summary>Hard mode: four answers in every question.</summary>
public sealed class ButtonSettingsHard : SettingsButton
{
    public ButtonSettingsEasy easy = null!;

    public override string Setting => "IsDescending";
    public override int Value => 0;
    protected override SettingsButton Partner => easy;
}
