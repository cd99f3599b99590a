using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Desktop;
using Zapadnia.Scripts.Menu;

namespace Zapadnia.Screens.Menu;

/// <summary>The sound row at the foot of the settings card: on/off and the volume with its − and + buttons.</summary>
public static class SoundRow
{
    public const float RowY = -370f;

    public static void Build(ScreenObject panel, ClickSound click)
    {
        Elements.Text(Elements.Box(panel, "soundTitle", -420f, RowY, 200f, 56f), "Dźwięk", "bold", 40f, Palette.Gold);
        var toggle = Pill(panel, "soundToggle", -170f, 260f, click);
        var toggleLabel = Elements.Text(Elements.Box(toggle.Object, "label", 0f, 0f, 230f, 70f), SoundSettings.On, "black", 38f, Rgba.White);
        Elements.Text(Elements.Box(panel, "volumeTitle", 90f, RowY, 200f, 56f), "Głośność", "bold", 40f, Palette.Gold);
        var quieter = Pill(panel, "volumeDown", 230f, 84f, click);
        Elements.Text(Elements.Box(quieter.Object, "label", 0f, 4f, 70f, 70f), "−", "black", 52f, Rgba.White);
        var value = Elements.Text(Elements.Box(panel, "volumeValue", 335f, RowY, 120f, 56f), "100%", "black", 40f, Palette.Cream);
        var louder = Pill(panel, "volumeUp", 440f, 84f, click);
        Elements.Text(Elements.Box(louder.Object, "label", 0f, 4f, 70f, 70f), "+", "black", 52f, Rgba.White);
        panel.Add(new SoundSettings { toggle = toggle, toggleLabel = toggleLabel, quieter = quieter, louder = louder, volumeText = value });
    }

    private static Button Pill(ScreenObject panel, string name, float x, float width, ClickSound click)
    {
        var box = Elements.Box(panel, name, x, RowY, width, 84f);
        Elements.Picture(box, Art.SettingsOff, SettingsPicture.GreyColor, cornerRadius: 30f, rim: SettingsPicture.Rim);
        var button = box.Add(new Button());
        button.AddListener(click.Play);
        return button;
    }
}
