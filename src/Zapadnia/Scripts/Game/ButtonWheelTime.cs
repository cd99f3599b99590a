namespace Zapadnia.Scripts.Game;

/// <summary>The more-time lifeline.</summary>
public sealed class ButtonWheelTime : ButtonComponent
{
    protected override void OnPress() => GameScene.Instance?.WheelTime();
}
