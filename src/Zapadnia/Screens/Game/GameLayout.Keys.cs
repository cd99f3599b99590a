using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Game;
using Zapadnia.Scripts.Game.KeyPlay;
using Zapadnia.Scripts.Game.Studio;

namespace Zapadnia.Screens.Game;

/// <summary>The round by keyboard: the pause panel, the keys of the round, focus rings on the panels and the key badges.</summary>
public sealed partial class GameLayout
{
    private static void BuildKeys(Runtime runtime, UiFactory ui, GameScene scene, StudioSounds sounds)
    {
        PausePanel.Build(runtime, ui, scene, sounds);

        var fifty = runtime.Find("button5050")!.Require<Button>();
        var change = runtime.Find("buttonChange")!.Require<Button>();
        var time = scene.buttonTime.Require<Button>();
        var keys = new GameKeys { scene = scene, fifty = fifty, change = change, time = time };
        for (var i = 0; i < 4; i++) keys.trapdoorRings[i] = KeyboardLooks.Ring(runtime, scene.canvasMonitor[i]);
        scene.canvasMonitor[0].Parent!.Add(keys);

        KeyboardLooks.Hint(fifty.Object, "Q");
        KeyboardLooks.Hint(time.Object, "W");
        KeyboardLooks.Hint(change.Object, "E");
        KeyboardLooks.Hint(scene.buttonCheck.Object, "Enter");
        KeyboardLooks.Hint(scene.buttonPrimaryCategory.Object, "1");
        KeyboardLooks.Hint(scene.buttonSecondaryCategory.Object, "2");
        for (var i = 0; i < 4; i++) KeyboardLooks.Hint(scene.canvasMonitor[i], (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));

        KeyboardLooks.Focus(runtime, scene.canvasCategory, [scene.buttonPrimaryCategory, scene.buttonSecondaryCategory]);
        var tutorial = scene.canvasTutorial.Find("buttonTutorial")!.Require<Button>();
        KeyboardLooks.Focus(runtime, scene.canvasTutorial, [tutorial], back: tutorial);
        PanelFocus(runtime, scene.canvasGameOver, "buttonRetry", "buttonRestart", "buttonExit");
        PanelFocus(runtime, scene.canvasWin, "buttonRestart", "buttonExit");
    }

    /// <summary>Focus over an end panel's buttons, in order; Esc goes to the menu as its "Menu" button does.</summary>
    private static void PanelFocus(Runtime runtime, ScreenObject panel, params string[] names)
    {
        var buttons = names.Select(name => panel.Find(name)!.Require<Button>()).ToList();
        KeyboardLooks.Focus(runtime, panel, buttons, back: panel.Find("buttonExit")!.Require<Button>());
    }
}
