using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;
using Zapadnia.Screens;

namespace Zapadnia.Scripts.Menu;

/// <summary>The two looks of a settings button: green for the value in force, grey for its partner.</summary>
public static class SettingsPicture
{
    public static readonly Rgba GreenColor = Rgba.FromHex(0x2E9E4F);
    public static readonly Rgba GreyColor = Rgba.FromHex(0x5B6170);

    /// <summary>The pictures' rim in layout units, kept whole when the button stretches.</summary>
    public const float Rim = 30f;

    public static void Wear(Button button, bool green)
    {
        var image = button.Object.Require<Image>();
        image.Picture = button.Runtime.Resources.LoadPicture(green ? Art.SettingsOn : Art.SettingsOff);
        // Until the picture exists the button shows the colour it stands for.
        image.Color = image.Picture is not null ? Rgba.White : green ? GreenColor : GreyColor;
        image.SliceBorder = image.Picture is not null ? Rim : 0f;
    }
}
