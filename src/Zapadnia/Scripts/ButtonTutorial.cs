using Zapadnia.Scripts.Boot;
using Zapadnia.Scripts.Game;

namespace Zapadnia.Scripts;

/// <summary>Ends the tutorial for good and starts the question clock.</summary>
public sealed class ButtonTutorial : ButtonComponent
{
    protected override void OnPress()
    {
        SQL.Instance.SetValue("IsTutorial", 0);
        GameScene.Instance?.StartTimer();
    }
}
