namespace Zapadnia.Scripts.Game;

/// <summary>The 50:50 lifeline.</summary>
public sealed class ButtonWheel5050 : ButtonComponent
{
    protected override void OnPress() => GameScene.Instance?.Wheel50();
}
