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
        var ui = new UiFactory(runtime);
        var canvas = ui.Canvas("menuCanvas", 0);
        var click = canvas.Add(new ClickSound { player = canvas.Add(new SoundPlayer()) });
        canvas.Add(new AmbienceLoop { player = canvas.Add(new SoundPlayer { Volume = 0.8f }) });

        ui.Picture(UiFactory.Box(canvas, "backdrop", 0f, 0f, Canvas.LayoutWidth, Canvas.LayoutHeight), Art.MenuBackdrop, Palette.Studio);
        var logo = Elements.Logo(ui, canvas, 0f, 370f, opacity: 0f);

        var menu = UiFactory.Box(canvas, "canvasMenu", 0f, 0f, Canvas.LayoutWidth, Canvas.LayoutHeight);
        menu.Add(new Panel { Opacity = 0f });
        var scene = new MenuScene { logo = logo, canvasMenu = menu };
        BuildTotals(ui, menu, scene);

        var loader = UiFactory.Box(canvas, "canvasLoader", 0f, 0f, Canvas.LayoutWidth, Canvas.LayoutHeight);
        var settings = BuildSettings(ui, canvas, click);
        var trophies = BuildTrophies(ui, canvas, click, out var trophyPanel);
        BuildButtons(ui, menu, scene, click, loader, settings, trophies);
        MenuKeys.Build(runtime, menu, settings, trophies);
        trophyPanel.notifyBack = scene.notifyBack;

        // Last, so it covers everything while the menu comes up and while the game screen loads.
        loader.Add(new Panel { Opacity = 1f });
        Elements.PointerShield(loader, Palette.Night);
        ui.Image(loader, "loaderLogo", Art.Logo, 0f, 110f, 770f, 210f, Palette.Gold, corner: 40f);
        UiFactory.Text(loader, "loaderText", "Ładowanie…", 0f, -60f, 800f, 80f, Fonts.Bold, 48f, Palette.Cream);
        scene.canvasLoader = loader;

        canvas.Add(scene);
    }

    private static void BuildTotals(UiFactory ui, ScreenObject menu, MenuScene scene)
    {
        var plate = UiFactory.Box(menu, "moneyPlate", 0f, 140f, 700f, 130f);
        ui.Picture(plate, Art.MoneyPlate, Palette.Ink.WithAlpha(0.85f), corner: 40f);
        scene.tMoney = UiFactory.Text(plate, "tMoney", "0 PLN", 0f, 0f, 640f, 110f, Fonts.Display, 68f, Palette.Gold);

        UiFactory.Text(menu, "moneyCaption", "Twoja wygrana", 0f, 232f, 700f, 44f, Fonts.Bold, 34f, Palette.Cream.WithAlpha(0.85f));

        scene.tTrophy = UiFactory.Text(menu, "tTrophy", "0%", 0f, 20f, 400f, 90f, Fonts.Black, 72f, Palette.Cream);
        scene.tTrophyLabel = UiFactory.Text(menu, "tTrophyLabel", "Trofea (0/12)", 0f, -45f, 600f, 50f, Fonts.Bold, 36f, Palette.Gold);

        scene.tVersion = UiFactory.Text(menu, "tVersion", "", 760f, -515f, 360f, 40f, Fonts.Regular, 26f, Palette.Cream.WithAlpha(0.7f), align: HorizontalAlignment.Right);
    }
}
