using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Screens;

/// <summary>Small builders the layouts share: boxes, pictures with a plain-colour stand-in, text.</summary>
public static class Elements
{
    public static ScreenObject Box(ScreenObject parent, string name, float x, float y, float width, float height)
    {
        var box = parent.CreateChild(name);
        box.LocalPosition = new Vector2(x, y);
        box.Size = new Vector2(width, height);
        return box;
    }

    /// <summary>
    /// An image showing the picture at <paramref name="path"/> (nine-sliced when it has a <paramref name="rim"/>),
    /// or a plain <paramref name="standIn"/> shape until the picture exists.
    /// </summary>
    public static Image Picture(ScreenObject box, string path, Rgba standIn, float cornerRadius = 0f, float rim = 0f)
    {
        var picture = box.Runtime.Resources.LoadPicture(path);
        return box.Add(new Image
        {
            Picture = picture,
            Color = picture is null ? standIn : Rgba.White,
            CornerRadius = picture is null ? cornerRadius : 0f,
            SliceBorder = picture is null ? 0f : rim,
        });
    }

    public static TextElement Text(ScreenObject box, string text, string font, float size, Rgba color,
        HorizontalAlignment horizontal = HorizontalAlignment.Center, bool wrap = false) =>
        box.Add(new TextElement
        {
            Text = text,
            Font = font,
            FontSize = size,
            Color = color,
            Horizontal = horizontal,
            Wrap = wrap,
            ShrinkToFit = true,
            MinFontSize = size * 0.6f,
        });

    /// <summary>A full-layout dim cover under everything else of its parent: nothing drawn below it can be pressed.</summary>
    public static ScreenObject PointerShield(ScreenObject parent, Rgba dim)
    {
        var shield = Box(parent, "shield", 0f, 0f, Canvas.LayoutWidth, Canvas.LayoutHeight);
        shield.Add(new Image { Color = dim });
        shield.BlocksPointer = true;
        return shield;
    }

    /// <summary>The game's logo at the given opacity; until its picture exists, a gold plate.</summary>
    public static Image Logo(ScreenObject parent, float x, float y, float opacity)
    {
        var logo = Picture(Box(parent, "logo", x, y, 1100f, 300f), Art.Logo, Palette.Gold, cornerRadius: 60f);
        logo.Opacity = opacity;
        return logo;
    }
}
