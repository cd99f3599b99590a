using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Screens;

/// <summary>Pieces the boot screen, the menu and the consent form share: a pointer shield and the logo.</summary>
public static class Elements
{
    /// <summary>A full-layout dim cover under everything else of its parent: nothing drawn below it can be pressed.</summary>
    public static ScreenObject PointerShield(ScreenObject parent, Rgba dim)
    {
        var shield = UiFactory.Box(parent, "shield", 0f, 0f, Canvas.LayoutWidth, Canvas.LayoutHeight);
        shield.Add(new Image { Color = dim });
        shield.BlocksPointer = true;
        return shield;
    }

    /// <summary>The game's logo at the given opacity; until its picture exists, a gold plate.</summary>
    public static Image Logo(UiFactory ui, ScreenObject parent, float x, float y, float opacity)
    {
        var logo = ui.Image(parent, "logo", Art.Logo, x, y, 1100f, 300f, Palette.Gold, corner: 60f);
        logo.Opacity = opacity;
        return logo;
    }
}
