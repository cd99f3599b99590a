namespace Zapadnia.Scripts.Game.KeyPlay;

/// <summary>"Wróć do gry" on the pause panel.</summary>
public sealed class ButtonResume : ButtonComponent
{
    public PauseController pause = null!;

    protected override void OnPress() => pause.Resume();
}
