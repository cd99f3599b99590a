namespace Zapadnia.Scripts.Game;

/// <summary>Confirms the bet.</summary>
public sealed class ButtonCheck : ButtonComponent
{
    protected override void OnPress() => GameScene.Instance?.ShowAnswer();
}
