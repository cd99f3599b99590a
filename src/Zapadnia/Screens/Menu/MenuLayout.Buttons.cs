using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Boot;
using Zapadnia.Scripts.Menu;

namespace Zapadnia.Screens.Menu;

public sealed partial class MenuLayout
{
    private const float RoundY = -385f;

    private static void BuildButtons(UiFactory ui, ScreenObject menu, MenuScene scene, ClickSound click, ScreenObject loader, ScreenObject settings, ScreenObject trophies)
    {
        var start = UiFactory.Box(menu, "buttonStart", 0f, -185f, 520f, 150f);
        ui.Picture(start, Art.MenuStart, Palette.Gold, corner: 48f);
        Pressable(start, click).Object.Add(new ButtonStart { loader = loader });
        UiFactory.Text(start, "label", "Graj", 0f, 0f, 480f, 120f, Fonts.Black, 84f, Palette.Ink);

        RoundButton(ui, menu, "buttonSettings", -330f, Art.MenuSettings, "Ustawienia", click).Add(new ButtonShowCanvas { canvas = settings });
        var cup = RoundButton(ui, menu, "buttonTrophies", -110f, Art.MenuTrophies, "Trofea", click);
        cup.Add(new ButtonShowCanvas { canvas = trophies });
        RoundButton(ui, menu, "buttonPrivacy", 110f, Art.MenuPrivacy, "Prywatność", click).Add(new ButtonPrivacy { privacyUrl = GameInfo.PrivacyUrl(menu.Runtime.Resources.Root) });
        RoundButton(ui, menu, "buttonGDPR", 330f, Art.MenuPrivacyOptions, "Zgody", click).Add(new ButtonGDPR());

        // The badge sits on the cup's rim, over the button but not part of it.
        var badge = UiFactory.Box(menu, "notifyBack", -110f + 58f, RoundY + 58f, 72f, 72f);
        scene.notifyBack = ui.Picture(badge, Art.NewTrophyBadge, BadgeRed, corner: 36f);
        scene.tNotifyCount = UiFactory.Text(badge, "tNotifyCount", "0", 0f, 2f, 64f, 56f, Fonts.Black, 40f, Rgba.White);
    }

    private static ScreenObject RoundButton(UiFactory ui, ScreenObject menu, string name, float x, string picture, string caption, ClickSound click)
    {
        var round = UiFactory.Box(menu, name, x, RoundY, 150f, 150f);
        ui.Picture(round, picture, Palette.StudioLight, corner: 75f);
        Pressable(round, click);
        UiFactory.Text(menu, name + "Caption", caption, x, RoundY - 108f, 220f, 44f, Fonts.Bold, 32f, Palette.Cream);
        return round;
    }

    /// <summary>A button on the box that clicks before it does its own work.</summary>
    private static Button Pressable(ScreenObject box, ClickSound click)
    {
        var button = box.Add(new Button());
        button.AddListener(click.Play);
        return button;
    }
}
