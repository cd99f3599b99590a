using Microsoft.Xna.Framework.Input;
using Zapadnia.Engine.Core;

namespace Zapadnia.Scripts.Game.KeyPlay;

/// <summary>
/// The pause of the round: Esc or P, or the window losing focus, stop the game clock (timer, tweens, sequences,
/// physics, sounds) and bring up the pause panel, which hides the question and the answers. The panel's own
/// buttons resume or leave for the menu.
/// </summary>
public sealed class PauseController : Component
{
    public GameScene scene = null!;
    public ScreenObject panel = null!;

    private bool wasFocused = true;

    public bool IsPaused => panel.ActiveSelf;

    /// <summary>A round is on screen: not over, not won, not loading.</summary>
    public bool CanPause =>
        !scene.canvasGameOver.ActiveSelf && !scene.canvasWin.ActiveSelf && !scene.canvasLoader.ActiveSelf;

    protected override void OnFrame()
    {
        var focused = Runtime.Window.IsFocused;
        var lostFocus = wasFocused && !focused;
        wasFocused = focused;
        var keys = Runtime.Keyboard;
        if (IsPaused)
        {
            // Esc belongs to the panel's way back; P toggles.
            if (keys.WentDown(Keys.P)) Resume();
            return;
        }
        if (CanPause && (keys.WentDown(Keys.Escape) || keys.WentDown(Keys.P) || lostFocus)) Pause();
    }

    public void Pause()
    {
        panel.SetActive(true);
        Runtime.Paused = true;
    }

    public void Resume()
    {
        panel.SetActive(false);
        Runtime.Paused = false;
    }

    // Leaving the screen (to the menu, or a new game) must not leave the next screen paused.
    protected override void OnDestroyed() => Runtime.Paused = false;
}
