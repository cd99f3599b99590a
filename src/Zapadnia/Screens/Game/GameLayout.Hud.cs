using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Game;
using Zapadnia.Scripts.Game.Studio;

namespace Zapadnia.Screens.Game;

/// <summary>What the player reads and presses while betting: question, clock, lifelines, confirm button, money cloud, round banners.</summary>
public sealed partial class GameLayout
{
    public const float TimebarY = 262f;

    private static void BuildHud(Runtime runtime, UiFactory ui, GameScene scene, RoundStage stage, StudioSounds sounds)
    {
        var canvas = ui.Canvas("Hud", GameLayers.Hud);

        // The sweep runs from -920 to 920 on a rail stretched 1.6 times, so it starts and ends off screen.
        var rail = UiFactory.Box(canvas, "lightRail", 0f, 0f, 1920f, 1080f);
        rail.LocalScale = new Vector2(1.6f, 1f);
        var light = ui.Image(rail, "light", Art.LightSweep, -920f, 0f, 300f, 1080f, Rgba.White.WithAlpha(0.06f));
        scene.imgLight = light.Object;

        var question = UiFactory.Panel(canvas, "question", 0f, 400f, 1500f, 230f, opacity: 0f);
        ui.Picture(question, Art.QuestionPanel, Palette.Ink.WithAlpha(0.92f), slice: 44f, corner: 36f);
        scene.canvasQuestion = question;
        scene.txtQuestion = UiFactory.Text(question, "txtQuestion", "", 0f, 0f, 1400f, 190f, Fonts.Bold, 46f, Palette.Cream, wrap: true);

        ui.Image(canvas, "timebarFrame", Art.TimebarFrame, 0f, TimebarY, 1420f, 36f, Palette.Ink.WithAlpha(0.8f), slice: 16f, corner: 18f);
        var bar = ui.WorldSprite("timebar", Art.TimebarFill, new Vector2(-6.4f, TimebarY / UnitsPerWorld),
            new Vector2(12.8f, 0.1f), Palette.Gold, GameLayers.Hud, sortOrder: 1);
        scene.timebar = bar.Require<Engine.Rendering.Sprite>();
        scene.timebar.Pivot = new Vector2(0f, 0.5f);
        scene.timebar.SliceBorder = 8f;
        stage.timebar = scene.timebar;
        stage.timebarColor = scene.timebar.Color;

        var round = UiFactory.Text(canvas, "txtLevelGame", "Runda 1", -800f, 500f, 280f, 60f, Fonts.Display, 44f, Palette.Gold,
            align: HorizontalAlignment.Left);
        scene.txtLevelGame = round;

        // Where the question will stand: the banner gives way to it.
        var banner = UiFactory.Panel(canvas, "levelBanner", 0f, 400f, 640f, 150f);
        ui.Picture(banner, Art.RoundBanner, Palette.Ink.WithAlpha(0.9f), corner: 40f);
        scene.txtLevel = UiFactory.Text(banner, "txtLevel", "Runda 1", 0f, 0f, 560f, 120f, Fonts.Display, 90f, Palette.Gold);
        scene.canvasLevel = banner;

        var cloud = UiFactory.Panel(canvas, "moneyCloud", 400f, -390f, 420f, 150f);
        ui.Picture(cloud, Art.MoneyCloud, Palette.Cream, corner: 60f);
        UiFactory.Text(cloud, "caption", "Twoje pieniądze", 0f, 32f, 360f, 40f, Fonts.Bold, 28f, Palette.Ink).Shadow = null;
        var cloudText = UiFactory.Text(cloud, "txtMoneyCloud", "", 0f, -18f, 380f, 64f, Fonts.Display, 50f, Palette.GoldInk);
        cloudText.Shadow = null;
        scene.txtMoneyCloud = cloudText;
        scene.canvasCloudMoney = cloud;

        BuildConfirm(ui, canvas, scene, sounds);
        BuildLifelines(ui, canvas, scene, sounds);
    }

    private static void BuildConfirm(UiFactory ui, ScreenObject canvas, GameScene scene, StudioSounds sounds)
    {
        var glow = ui.Image(canvas, "confirmGlow", Art.ConfirmPulse, 770f, -330f, 340f, 150f, Palette.Gold.WithAlpha(0.5f), corner: 60f);
        glow.Opacity = 0f;
        var check = ui.Button(canvas, "buttonCheck", Art.ConfirmOn, "Zatwierdź", 770f, -330f, 300f, 110f, Palette.Gold, fontSize: 44f, labelColor: Palette.Ink);
        check.Interactable = false;
        check.Image!.Opacity = 0.5f;
        var label = check.Object.Find("label")!.Require<TextElement>();
        label.Shadow = null;
        check.Object.Add(new FollowOpacity { source = check.Image!, target = label });
        check.Object.Add(new ButtonCheck());
        check.Object.Add(new ConfirmPulse { button = check, glow = glow });
        check.Object.Add(new ConfirmLook { button = check, usable = check.Image.Picture, unusable = ui.Resources.LoadPicture(Art.ConfirmOff) });
        check.AddListener(() => sounds.Play(Sounds.Click));
        scene.buttonCheck = check;
    }

    private static void BuildLifelines(UiFactory ui, ScreenObject canvas, GameScene scene, StudioSounds sounds)
    {
        var fifty = Lifeline(ui, canvas, "button5050", Art.Lifeline5050, "50:50", 150f, sounds);
        fifty.Object.Add(new ButtonWheel5050());
        fifty.Object.Add(new SpendOnce { spentMark = fifty.Object.Find("spent")! });

        var change = Lifeline(ui, canvas, "buttonChange", Art.LifelineChange, "Zmiana", -150f, sounds);
        change.Object.Add(new ButtonWheelChange());
        change.Object.Add(new SpendOnce { spentMark = change.Object.Find("spent")! });

        var time = Lifeline(ui, canvas, "buttonTime", Art.LifelineTime, "+30 s", 0f, sounds);
        time.Object.Add(new ButtonWheelTime());
        time.Object.Find("spent")!.SetActive(false);
        time.Image!.Opacity = 0f;
        time.Object.SetActive(false);
        scene.buttonTime = time.Object;
    }

    private static Button Lifeline(UiFactory ui, ScreenObject canvas, string name, string picture, string caption, float y, StudioSounds sounds)
    {
        var button = ui.Button(canvas, name, picture, "", -830f, y, 140f, 140f, Palette.StudioLight, fontSize: 30f);
        if (button.Image!.Picture is null)
            UiFactory.Text(button.Object, "label", caption, 0f, 0f, 120f, 60f, Fonts.Black, 34f, Palette.Gold);
        ui.Image(button.Object, "spent", Art.LifelineSpent, 0f, 0f, 140f, 140f, Palette.Night.WithAlpha(0.7f), corner: 70f);
        button.AddListener(() => sounds.Play(Sounds.Click));
        return button;
    }
}
