using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Boot;
using Zapadnia.Scripts.Menu;

namespace Zapadnia.Screens.Menu;

public sealed partial class MenuLayout
{
    private const float RoundY = -385f;

    private static void BuildButtons(ScreenObject menu, MenuScene scene, ClickSound click, ScreenObject loader, ScreenObject settings, ScreenObject trophies)
    {
        var start = Elements.Box(menu, "buttonStart", 0f, -185f, 520f, 150f);
        Elements.Picture(start, Art.MenuStart, Palette.Gold, cornerRadius: 48f);
        Pressable(start, click).Object.Add(new ButtonStart { loader = loader });
        Elements.Text(Elements.Box(start, "label", 0f, 0f, 480f, 120f), "Graj", "black", 84f, Palette.Ink);

        RoundButton(menu, "buttonSettings", -330f, Art.MenuSettings, "Ustawienia", click).Add(new ButtonShowCanvas { canvas = settings });
        var cup = RoundButton(menu, "buttonTrophies", -110f, Art.MenuTrophies, "Trofea", click);
        cup.Add(new ButtonShowCanvas { canvas = trophies });
        RoundButton(menu, "buttonPrivacy", 110f, Art.MenuPrivacy, "Prywatność", click).Add(new ButtonPrivacy { privacyUrl = GameInfo.PrivacyUrl(menu.Runtime.Resources.Root) });
        RoundButton(menu, "buttonGDPR", 330f, Art.MenuPrivacyOptions, "Zgody", click).Add(new ButtonGDPR());

        // The badge sits on the cup's rim, over the button but not part of it.
        var badge = Elements.Box(menu, "notifyBack", -110f + 58f, RoundY + 58f, 72f, 72f);
        scene.notifyBack = Elements.Picture(badge, Art.NewTrophyBadge, BadgeRed, cornerRadius: 36f);
        scene.tNotifyCount = Elements.Text(Elements.Box(badge, "tNotifyCount", 0f, 2f, 64f, 56f), "0", "black", 40f, Rgba.White);
    }

    private static ScreenObject RoundButton(ScreenObject menu, string name, float x, string picture, string caption, ClickSound click)
    {
        var round = Elements.Box(menu, name, x, RoundY, 150f, 150f);
        Elements.Picture(round, picture, Palette.StudioLight, cornerRadius: 75f);
        Pressable(round, click);
        Elements.Text(Elements.Box(menu, name + "Caption", x, RoundY - 108f, 220f, 44f), caption, "bold", 32f, Palette.Cream);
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
