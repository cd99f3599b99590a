namespace Zapadnia.Scripts.Game;

/// <summary>One of the two category buttons: loads the question behind it.</summary>
public sealed class ButtonCategory : ButtonComponent
{
    /// <summary>0 on the first category's button, 1 on the second's.</summary>
    public int id;

    protected override void OnPress() => GameScene.Instance?.LoadQuestion(id);
}
