using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Boot;
using Zapadnia.Scripts.Menu;

namespace Zapadnia.Screens.Menu;

public sealed partial class MenuLayout
{
    private static ScreenObject BuildSettings(ScreenObject canvas, ClickSound click)
    {
        var panel = Card(canvas, "canvasSettings", "Ustawienia", 1200f, 960f, click);

        Elements.Text(Elements.Box(panel, "difficultyTitle", 0f, 235f, 1000f, 56f), "Poziom trudności", "bold", 42f, Palette.Gold);
        var easy = SettingsButton<ButtonSettingsEasy>(panel, "easy", -210f, 135f, "Łatwy", "Od 5. pytania trzy odpowiedzi, w ostatnim dwie", click);
        var hard = SettingsButton<ButtonSettingsHard>(panel, "hard", 210f, 135f, "Trudny", "Cztery odpowiedzi w każdym pytaniu", click);

        Elements.Text(Elements.Box(panel, "paceTitle", 0f, -75f, 1000f, 56f), "Tempo zapadni", "bold", 42f, Palette.Gold);
        var slow = SettingsButton<ButtonSettingsSlow>(panel, "slow", -210f, -175f, "Wolno", "Chwila napięcia przed otwarciem ostatniej zapadni", click);
        var fast = SettingsButton<ButtonSettingsFast>(panel, "fast", 210f, -175f, "Szybko", "Zapadnie otwierają się jedna po drugiej, bez pauzy", click);

        easy.hard = hard;
        hard.easy = easy;
        slow.fast = fast;
        fast.slow = slow;
        panel.Add(new CanvasSettings { easy = easy, hard = hard, slow = slow, fast = fast });
        SoundRow.Build(panel, click);
        return panel;
    }

    private static T SettingsButton<T>(ScreenObject panel, string name, float x, float y, string label, string meaning, ClickSound click)
        where T : SettingsButton, new()
    {
        var box = Elements.Box(panel, name, x, y, 360f, 110f);
        Elements.Picture(box, Art.SettingsOff, SettingsPicture.GreyColor, cornerRadius: 30f, rim: SettingsPicture.Rim);
        Pressable(box, click);
        Elements.Text(Elements.Box(box, "label", 0f, 0f, 320f, 90f), label, "black", 52f, Rgba.White).Shadow = Rgba.Black.WithAlpha(0.45f);
        var text = Elements.Text(Elements.Box(panel, name + "Meaning", x, y - 100f, 390f, 80f), meaning, "regular", 28f, Palette.Cream, wrap: true);
        text.Vertical = VerticalAlignment.Top;
        return box.Add(new T());
    }

    /// <summary>A panel over the menu: a dimmed shield, a card with a title and a close button. Switched off until opened.</summary>
    private static ScreenObject Card(ScreenObject canvas, string name, string title, float width, float height, ClickSound click)
    {
        var panel = Elements.Box(canvas, name, 0f, 0f, Canvas.LayoutWidth, Canvas.LayoutHeight);
        panel.Add(new Panel { Opacity = 0f });
        Elements.PointerShield(panel, Dim);
        var card = Elements.Box(panel, "card", 0f, 0f, width, height);
        Elements.Picture(card, Art.PanelLarge, Palette.Studio, cornerRadius: 48f, rim: 48f);
        Elements.Text(Elements.Box(panel, "title", 0f, height / 2f - 75f, width - 260f, 80f), title, "display", 60f, Palette.Cream);

        var close = Elements.Box(panel, "close", width / 2f - 70f, height / 2f - 70f, 90f, 90f);
        Elements.Picture(close, Art.CloseButton, Palette.StudioLight, cornerRadius: 45f);
        Pressable(close, click);
        close.Add(new ButtonHideCanvas { canvas = panel });
        if (close.Require<Image>().Picture is null)
            Elements.Text(Elements.Box(close, "cross", 0f, 4f, 80f, 80f), "×", "bold", 72f, Palette.Cream);

        panel.SetActive(false);
        return panel;
    }
}
