namespace Zapadnia.Scripts.Game;

/// <summary>Plays the lost question number again with the money held before it.</summary>
public sealed class ButtonRetry : ButtonComponent
{
    protected override void OnPress() => GameScene.Instance?.LevelRetry();
}
