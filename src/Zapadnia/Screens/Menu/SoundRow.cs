using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;
using Zapadnia.Scripts.Desktop;
using Zapadnia.Scripts.Menu;

namespace Zapadnia.Screens.Menu;

/// <summary>The sound row at the foot of the settings card: on/off and the volume with its − and + buttons.</summary>
public static class SoundRow
{
    public const float RowY = -370f;

    public static void Build(UiFactory ui, ScreenObject panel, ClickSound click)
    {
        UiFactory.Text(panel, "soundTitle", "Dźwięk", -420f, RowY, 200f, 56f, Fonts.Bold, 40f, Palette.Gold);
        var toggle = Pill(ui, panel, "soundToggle", -170f, 260f, click);
        var toggleLabel = UiFactory.Text(toggle.Object, "label", SoundSettings.On, 0f, 0f, 230f, 70f, Fonts.Black, 38f, Rgba.White);
        UiFactory.Text(panel, "volumeTitle", "Głośność", 90f, RowY, 200f, 56f, Fonts.Bold, 40f, Palette.Gold);
        var quieter = Pill(ui, panel, "volumeDown", 230f, 84f, click);
        UiFactory.Text(quieter.Object, "label", "−", 0f, 4f, 70f, 70f, Fonts.Black, 52f, Rgba.White);
        var value = UiFactory.Text(panel, "volumeValue", "100%", 335f, RowY, 120f, 56f, Fonts.Black, 40f, Palette.Cream);
        var louder = Pill(ui, panel, "volumeUp", 440f, 84f, click);
        UiFactory.Text(louder.Object, "label", "+", 0f, 4f, 70f, 70f, Fonts.Black, 52f, Rgba.White);
        panel.Add(new SoundSettings { toggle = toggle, toggleLabel = toggleLabel, quieter = quieter, louder = louder, volumeText = value });
    }

    private static Button Pill(UiFactory ui, ScreenObject panel, string name, float x, float width, ClickSound click)
    {
        var box = UiFactory.Box(panel, name, x, RowY, width, 84f);
        ui.Picture(box, Art.SettingsOff, SettingsPicture.GreyColor, slice: SettingsPicture.Rim, corner: 30f);
        var button = box.Add(new Button());
        button.AddListener(click.Play);
        return button;
    }
}
