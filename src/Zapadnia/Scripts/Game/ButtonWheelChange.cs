namespace Zapadnia.Scripts.Game;

/// <summary>The change-question lifeline.</summary>
public sealed class ButtonWheelChange : ButtonComponent
{
    protected override void OnPress() => GameScene.Instance?.WheelChangeQuestion();
}
