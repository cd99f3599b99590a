using Zapadnia.Engine.Audio;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Screens;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Boot;
using Zapadnia.Scripts.Menu;

namespace Zapadnia.Screens.Menu;

/// <summary>
/// The menu screen: the money total and trophy share over the start button, four round buttons for the
/// panels and privacy, the settings and trophy panels, and the loading overlay on top of it all.
/// </summary>
public sealed partial class MenuLayout : IScreenLayout
{
    private static readonly Rgba BadgeRed = Rgba.FromHex(0xD63C3C);
    private static readonly Rgba Dim = Palette.Night.WithAlpha(0.72f);

    public IEnumerable<string> Preload =>
        [Art.MenuBackdrop, Art.Logo, Art.MoneyPlate, Art.MenuStart, Art.MenuSettings, Art.MenuTrophies, Art.MenuPrivacy,
         Art.MenuPrivacyOptions, Art.NewTrophyBadge, Art.PanelLarge, Art.SettingsOn, Art.SettingsOff, Art.CloseButton];

    public void Build(Runtime runtime)
    {
        var canvas = runtime.CreateObject("menuCanvas");
        canvas.Add(new Canvas());
        var click = canvas.Add(new ClickSound { player = canvas.Add(new SoundPlayer()) });

        Elements.Picture(Elements.Box(canvas, "backdrop", 0f, 0f, Canvas.LayoutWidth, Canvas.LayoutHeight), Art.MenuBackdrop, Palette.Studio);
        var logo = Elements.Logo(canvas, 0f, 370f, opacity: 0f);

        var menu = Elements.Box(canvas, "canvasMenu", 0f, 0f, Canvas.LayoutWidth, Canvas.LayoutHeight);
        menu.Add(new Panel { Opacity = 0f });
        var scene = new MenuScene { logo = logo, canvasMenu = menu };
        BuildTotals(menu, scene);

        var loader = Elements.Box(canvas, "canvasLoader", 0f, 0f, Canvas.LayoutWidth, Canvas.LayoutHeight);
        var settings = BuildSettings(canvas, click);
        var trophies = BuildTrophies(canvas, click, out var trophyPanel);
        BuildButtons(menu, scene, click, loader, settings, trophies);
        MenuKeys.Build(runtime, menu, settings, trophies);
        trophyPanel.notifyBack = scene.notifyBack;

        // Last, so it covers everything while the menu comes up and while the game screen loads.
        loader.Add(new Panel { Opacity = 1f });
        Elements.PointerShield(loader, Palette.Night);
        Elements.Text(Elements.Box(loader, "loaderText", 0f, 0f, 800f, 80f), "Ładowanie…", "bold", 48f, Palette.Cream);
        scene.canvasLoader = loader;

        canvas.Add(scene);
    }

    private static void BuildTotals(ScreenObject menu, MenuScene scene)
    {
        var plate = Elements.Box(menu, "moneyPlate", 0f, 140f, 700f, 130f);
        Elements.Picture(plate, Art.MoneyPlate, Palette.Ink.WithAlpha(0.85f), cornerRadius: 40f);
        scene.tMoney = Elements.Text(Elements.Box(plate, "tMoney", 0f, 0f, 640f, 110f), "0 PLN", "display", 68f, Palette.Gold);

        var caption = Elements.Box(menu, "moneyCaption", 0f, 232f, 700f, 44f);
        Elements.Text(caption, "Twoja wygrana", "bold", 34f, Palette.Cream.WithAlpha(0.85f));

        scene.tTrophy = Elements.Text(Elements.Box(menu, "tTrophy", 0f, 20f, 400f, 90f), "0%", "black", 72f, Palette.Cream);
        scene.tTrophyLabel = Elements.Text(Elements.Box(menu, "tTrophyLabel", 0f, -45f, 600f, 50f), "Trofea (0/12)", "bold", 36f, Palette.Gold);

        scene.tVersion = Elements.Text(Elements.Box(menu, "tVersion", 760f, -515f, 360f, 40f), "", "regular", 26f,
            Palette.Cream.WithAlpha(0.7f), HorizontalAlignment.Right);
    }
}
