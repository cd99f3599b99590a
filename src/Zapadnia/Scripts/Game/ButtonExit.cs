namespace Zapadnia.Scripts.Game;

/// <summary>Leaves the game for the menu.</summary>
public sealed class ButtonExit : ButtonComponent
{
    protected override void OnPress() => GameScene.Instance?.OnExit();
}
