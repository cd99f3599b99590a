using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts;
using Zapadnia.Scripts.Game;
using Zapadnia.Scripts.Game.Studio;

namespace Zapadnia.Screens.Game;

/// <summary>The panels over the round: category choice, tutorial, game over, win and loading.</summary>
public sealed partial class GameLayout
{
    private static void BuildCategory(UiFactory ui, GameScene scene, StudioSounds sounds)
    {
        var canvas = ui.Canvas("CategoryLayer", GameLayers.Category);
        var panel = UiFactory.Panel(canvas, "category", 0f, 0f, 1920f, 1080f, opacity: 0f);
        panel.BlocksPointer = true;
        ui.Image(panel, "dim", null, 0f, 0f, 1920f, 1080f, Palette.Night.WithAlpha(0.72f));

        var level = UiFactory.Panel(panel, "level", 0f, 330f, 640f, 150f);
        ui.Picture(level, Art.RoundBanner, Palette.Ink.WithAlpha(0.9f), corner: 40f);
        scene.txtLevelBig = UiFactory.Text(level, "txtLevelBig", "Runda 1", 0f, 0f, 560f, 120f, Fonts.Display, 90f, Palette.Gold);

        var man = UiFactory.Panel(panel, "host", 0f, -150f, 420f, 620f);
        ui.Picture(man, Art.Host, Palette.StudioLight.WithAlpha(0.6f), corner: 60f);

        var primary = CategoryChoice(ui, panel, "primary", -560f, 0, scene, sounds);
        var secondary = CategoryChoice(ui, panel, "secondary", 560f, 1, scene, sounds);

        panel.Add(new CanvasCategory { level = level, man = man, primary = primary, secondary = secondary });
        panel.Add(new OfferStage { banner = scene.canvasLevel, question = scene.canvasQuestion });
        panel.SetActive(false);
        scene.canvasCategory = panel;
    }

    private static ScreenObject CategoryChoice(UiFactory ui, ScreenObject parent, string name, float x, int id, GameScene scene, StudioSounds sounds)
    {
        var choice = UiFactory.Panel(parent, name, x, -40f, 560f, 380f);
        UiFactory.Text(choice, "prompt", "Wybierz kategorię", 0f, 240f, 520f, 60f, Fonts.Bold, 36f, Palette.Cream);
        var button = ui.Button(choice, "button", Art.CategoryCard, "", 0f, 0f, 560f, 380f, Palette.Ink.WithAlpha(0.95f), slice: 40f);
        ui.Image(button.Object, GameScene.CategoryFaceName, Art.CategoryFallback, 0f, 50f, 220f, 220f, Palette.Gold.WithAlpha(0.3f), corner: 110f)
            .PreserveAspect = true;
        UiFactory.Text(button.Object, "name", "", 0f, -130f, 500f, 80f, Fonts.Display, 44f, Palette.Gold);
        button.Object.Add(new ButtonCategory { id = id });
        button.AddListener(() => sounds.Play(Sounds.Click));
        if (id == 0) scene.buttonPrimaryCategory = button;
        else scene.buttonSecondaryCategory = button;
        return choice;
    }

    private static void BuildTutorial(UiFactory ui, GameScene scene, StudioSounds sounds)
    {
        var canvas = ui.Canvas("TutorialLayer", GameLayers.Tutorial);
        var panel = UiFactory.Panel(canvas, "tutorial", 0f, 0f, 1920f, 1080f, opacity: 0f);
        panel.BlocksPointer = true;
        ui.Image(panel, "dim", null, 0f, 0f, 1920f, 1080f, Palette.Night.WithAlpha(0.6f));
        ui.Image(panel, "frame", Art.TutorialPanel, 0f, -20f, 1400f, 800f, Palette.Ink.WithAlpha(0.96f), slice: 48f, corner: 48f);
        UiFactory.Text(panel, "title", "Jak grać?", 0f, 300f, 1200f, 100f, Fonts.Display, 76f, Palette.Gold);
        (string Picture, string Caption)[] steps =
        [
            (Art.TutorialDrag, "Przeciągnij paczkę pieniędzy na zapadnię z odpowiedzią, którą uważasz za dobrą."),
            (Art.TutorialDoubleTap, "Kliknij dwa razy zapadnię, by położyć na niej wszystko. Dwuklik na podium zabiera pieniądze z powrotem."),
            (Art.TutorialEmpty, "Zostaw co najmniej jedną zapadnię pustą. Możesz rozłożyć pieniądze na kilka odpowiedzi."),
            (Art.TutorialConfirm, "Zatwierdź w ciągu 60 sekund. Błędne zapadnie się otworzą, a leżące na nich pieniądze przepadną."),
        ];
        for (var i = 0; i < steps.Length; i++)
        {
            var x = -495f + 330f * i;
            ui.Image(panel, "step" + i, steps[i].Picture, x, 110f, 260f, 200f, Palette.StudioLight.WithAlpha(0.5f), corner: 24f);
            UiFactory.Text(panel, "caption" + i, steps[i].Caption, x, -110f, 300f, 210f, Fonts.Regular, 28f, Palette.Cream, wrap: true);
        }
        UiFactory.Text(panel, "keys", "Bez myszy: 1–4 wybiera zapadnię, strzałka w górę kładzie na niej paczkę, Shift i strzałka – wszystkie, Enter zatwierdza, Esc to pauza.",
            0f, -232f, 1240f, 56f, Fonts.Regular, 26f, Palette.Gold, wrap: true);
        var start = ui.Button(panel, "buttonTutorial", Art.ButtonGold, "Zaczynam!", 0f, -320f, 360f, 100f, Palette.Gold, slice: 30f,
            fontSize: 42f, labelColor: Palette.Ink);
        start.Object.Add(new ButtonTutorial());
        start.Object.Add(new ClosePanelOnPress { panel = panel });
        start.AddListener(() => sounds.Play(Sounds.Click));
        panel.Add(new TutorialGate { question = scene.canvasQuestion, panel = panel.Require<Panel>() });
        panel.SetActive(false);
        scene.canvasTutorial = panel;
    }

    private static void BuildGameOver(UiFactory ui, GameScene scene, RoundStage stage, StudioSounds sounds)
    {
        var canvas = ui.Canvas("GameOverLayer", GameLayers.Panels);
        var panel = Modal(ui, canvas, "gameOver", Art.GameOverPanel, 900f, 560f);
        stage.txtGameOverTitle = UiFactory.Text(panel, "title", "Koniec gry", 0f, 180f, 800f, 110f, Fonts.Display, 84f, Palette.Gold);
        stage.txtGameOverReason = UiFactory.Text(panel, "reason", "", 0f, 60f, 780f, 110f, Fonts.Regular, 34f, Palette.Cream, wrap: true);
        PanelButton<ButtonRetry>(ui, panel, "buttonRetry", "Spróbuj ponownie", -290f, -150f, primary: true, sounds);
        PanelButton<ButtonRestart>(ui, panel, "buttonRestart", "Nowa gra", 0f, -150f, primary: false, sounds);
        PanelButton<ButtonExit>(ui, panel, "buttonExit", "Menu", 290f, -150f, primary: false, sounds);
        scene.canvasGameOver = panel;
    }

    private static void BuildWin(UiFactory ui, GameScene scene, RoundStage stage, StudioSounds sounds)
    {
        var canvas = ui.Canvas("WinLayer", GameLayers.Panels, sortOrder: 1);
        var panel = Modal(ui, canvas, "win", Art.WinPanel, 1000f, 640f);
        UiFactory.Text(panel, "title", "Wygrana!", 0f, 220f, 900f, 120f, Fonts.Display, 100f, Palette.Gold);
        UiFactory.Text(panel, "caption", "Do Twojego konta trafia", 0f, 110f, 900f, 60f, Fonts.Regular, 38f, Palette.Cream);
        scene.txtWinMoney = UiFactory.Text(panel, "txtWinMoney", "", 0f, 10f, 900f, 120f, Fonts.Display, 96f, Palette.Gold);
        PanelButton<ButtonRestart>(ui, panel, "buttonRestart", "Zagraj ponownie", -200f, -200f, primary: true, sounds);
        PanelButton<ButtonExit>(ui, panel, "buttonExit", "Menu", 200f, -200f, primary: false, sounds);

        var popup = UiFactory.Panel(panel, "trophyPopup", 1300f, -420f, 520f, 170f, opacity: 0f);
        ui.Picture(popup, Art.TrophyPopup, Palette.Ink.WithAlpha(0.95f), corner: 30f);
        UiFactory.Text(popup, "title", "Nowe trofeum!", 40f, 40f, 400f, 56f, Fonts.Display, 40f, Palette.Gold);
        stage.txtTrophyList = UiFactory.Text(popup, "names", "", 40f, -30f, 420f, 70f, Fonts.Bold, 30f, Palette.Cream, wrap: true);
        scene.canvasTrophyPopup = popup;
        scene.canvasWin = panel;
    }

    /// <summary>A full-screen, pointer-blocking panel with a framed box in the middle; off and transparent until shown.</summary>
    private static ScreenObject Modal(UiFactory ui, ScreenObject canvas, string name, string picture, float width, float height)
    {
        var panel = UiFactory.Panel(canvas, name, 0f, 0f, 1920f, 1080f, opacity: 0f);
        panel.BlocksPointer = true;
        ui.Image(panel, "dim", null, 0f, 0f, 1920f, 1080f, Palette.Night.WithAlpha(0.7f));
        ui.Image(panel, "frame", picture, 0f, 0f, width, height, Palette.Ink.WithAlpha(0.97f), slice: 48f, corner: 48f);
        panel.SetActive(false);
        return panel;
    }

    private static void PanelButton<T>(UiFactory ui, ScreenObject panel, string name, string label, float x, float y, bool primary, StudioSounds sounds)
        where T : ButtonComponent, new()
    {
        var button = ui.Button(panel, name, primary ? Art.ButtonGold : Art.ButtonDark, label, x, y, 270f, 96f,
            primary ? Palette.Gold : Palette.StudioLight, slice: 30f, fontSize: 34f, labelColor: primary ? Palette.Ink : Palette.Cream);
        button.Object.Add(new T());
        button.AddListener(() => sounds.Play(Sounds.Click));
    }

    private static void BuildLoader(Runtime runtime, UiFactory ui, GameScene scene)
    {
        var canvas = ui.Canvas("LoaderLayer", GameLayers.Loader);
        var loader = UiFactory.Box(canvas, "loader", 0f, 0f, 1920f, 1080f);
        loader.BlocksPointer = true;
        ui.Picture(loader, Art.StudioBackdrop, Palette.Night);
        ui.Image(loader, "logo", Art.Logo, 0f, 120f, 1100f, 300f, Palette.Night);
        UiFactory.Text(loader, "caption", "Wczytywanie…", 0f, -200f, 800f, 60f, Fonts.Bold, 40f, Palette.Cream);
        ui.Image(loader, "frame", Art.LoaderFrame, 0f, -300f, 400f, 56f, Palette.Ink, slice: 20f, corner: 28f);

        var bar = ui.WorldSprite("loaderBar", Art.LoaderBar, new Vector2(-1.68f, -300f / UnitsPerWorld), LoaderBar.StartSize,
            Palette.Gold, GameLayers.Loader, sortOrder: 1);
        var sprite = bar.Require<Engine.Rendering.Sprite>();
        sprite.Pivot = new Vector2(0f, 0.5f);
        sprite.SliceBorder = 12f;
        bar.Add(new LoaderBar { bar = sprite });
        bar.SetActive(false);
        loader.Add(new ActiveWith { followers = [bar] });
        loader.SetActive(false);
        scene.canvasLoader = loader;
    }
}
