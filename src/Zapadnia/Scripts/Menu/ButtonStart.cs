using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Scripts.Menu;

/// <summary>"Graj": the loading overlay fades in, then the game screen loads in the background under it.</summary>
public sealed class ButtonStart : ButtonComponent
{
    public const float FadeTime = 0.1f;

    /// <summary>The loading overlay; set by the layout.</summary>
    public ScreenObject loader = null!;

    protected override void OnPress() => LoadScene();

    public void LoadScene()
    {
        loader.SetActive(true);
        Runtime.Tweens.Fade(loader.Require<Panel>(), 1f, FadeTime, onComplete: () => Runtime.Screens.LoadInBackground(GameScreens.Game));
    }
}
