using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Boot;
using Zapadnia.Scripts.Menu;

namespace Zapadnia.Screens.Menu;

public sealed partial class MenuLayout
{
    private static ScreenObject BuildSettings(UiFactory ui, ScreenObject canvas, ClickSound click)
    {
        var panel = Card(ui, canvas, "canvasSettings", "Ustawienia", 1200f, 960f, click);

        UiFactory.Text(panel, "difficultyTitle", "Poziom trudności", 0f, 235f, 1000f, 56f, Fonts.Bold, 42f, Palette.Gold);
        var easy = SettingsButton<ButtonSettingsEasy>(ui, panel, "easy", -210f, 135f, "Łatwy", "Od 5. pytania trzy odpowiedzi, w ostatnim dwie", click);
        var hard = SettingsButton<ButtonSettingsHard>(ui, panel, "hard", 210f, 135f, "Trudny", "Cztery odpowiedzi w każdym pytaniu", click);

        UiFactory.Text(panel, "paceTitle", "Tempo zapadni", 0f, -75f, 1000f, 56f, Fonts.Bold, 42f, Palette.Gold);
        var slow = SettingsButton<ButtonSettingsSlow>(ui, panel, "slow", -210f, -175f, "Wolno", "Chwila napięcia przed otwarciem ostatniej zapadni", click);
        var fast = SettingsButton<ButtonSettingsFast>(ui, panel, "fast", 210f, -175f, "Szybko", "Zapadnie otwierają się jedna po drugiej, bez pauzy", click);

        easy.hard = hard;
        hard.easy = easy;
        slow.fast = fast;
        fast.slow = slow;
        panel.Add(new CanvasSettings { easy = easy, hard = hard, slow = slow, fast = fast });
        SoundRow.Build(ui, panel, click);
        return panel;
    }

    private static T SettingsButton<T>(UiFactory ui, ScreenObject panel, string name, float x, float y, string label, string meaning, ClickSound click)
        where T : SettingsButton, new()
    {
        var box = UiFactory.Box(panel, name, x, y, 360f, 110f);
        ui.Picture(box, Art.SettingsOff, SettingsPicture.GreyColor, slice: SettingsPicture.Rim, corner: 30f);
        Pressable(box, click);
        UiFactory.Text(box, "label", label, 0f, 0f, 320f, 90f, Fonts.Black, 52f, Rgba.White).Shadow = Rgba.Black.WithAlpha(0.45f);
        var text = UiFactory.Text(panel, name + "Meaning", meaning, x, y - 100f, 390f, 80f, Fonts.Regular, 28f, Palette.Cream, wrap: true);
        text.Vertical = VerticalAlignment.Top;
        return box.Add(new T());
    }

    /// <summary>A panel over the menu: a dimmed shield, a card with a title and a close button. Switched off until opened.</summary>
    private static ScreenObject Card(UiFactory ui, ScreenObject canvas, string name, string title, float width, float height, ClickSound click)
    {
        var panel = UiFactory.Box(canvas, name, 0f, 0f, Canvas.LayoutWidth, Canvas.LayoutHeight);
        panel.Add(new Panel { Opacity = 0f });
        Elements.PointerShield(panel, Dim);
        var card = UiFactory.Box(panel, "card", 0f, 0f, width, height);
        ui.Picture(card, Art.PanelLarge, Palette.Studio, slice: 48f, corner: 48f);
        UiFactory.Text(panel, "title", title, 0f, height / 2f - 75f, width - 260f, 80f, Fonts.Display, 60f, Palette.Cream);

        var close = UiFactory.Box(panel, "close", width / 2f - 70f, height / 2f - 70f, 90f, 90f);
        ui.Picture(close, Art.CloseButton, Palette.StudioLight, corner: 45f);
        Pressable(close, click);
        close.Add(new ButtonHideCanvas { canvas = panel });
        if (close.Require<Image>().Picture is null)
            UiFactory.Text(close, "cross", "×", 0f, 4f, 80f, 80f, Fonts.Bold, 72f, Palette.Cream);

        panel.SetActive(false);
        return panel;
    }
}
