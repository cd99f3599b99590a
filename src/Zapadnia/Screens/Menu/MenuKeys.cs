using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Screens.Menu;

/// <summary>The menu by keyboard: a focus ring over the menu's buttons, and over each panel's, whose close button Esc presses.</summary>
public static class MenuKeys
{
    public static void Build(Runtime runtime, ScreenObject menu, ScreenObject settings, ScreenObject trophies)
    {
        KeyboardLooks.Focus(runtime, menu, Buttons(menu, "buttonStart", "buttonSettings", "buttonTrophies", "buttonPrivacy", "buttonGDPR"));
        var close = settings.Find("close")!.Require<Button>();
        var settingsButtons = Buttons(settings, "easy", "hard", "slow", "fast", "soundToggle", "volumeDown", "volumeUp").Append(close);
        KeyboardLooks.Focus(runtime, settings, settingsButtons, back: close);
        var closeTrophies = trophies.Find("close")!.Require<Button>();
        KeyboardLooks.Focus(runtime, trophies, [closeTrophies], back: closeTrophies);
    }

    private static List<Button> Buttons(ScreenObject parent, params string[] names) =>
        names.Select(name => parent.Find(name)!.Require<Button>()).ToList();
}
