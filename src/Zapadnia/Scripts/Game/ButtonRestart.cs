namespace Zapadnia.Scripts.Game;

/// <summary>Starts a new game on a freshly loaded game screen.</summary>
public sealed class ButtonRestart : ButtonComponent
{
    protected override void OnPress() => GameScene.Instance?.LevelRestart();
}
