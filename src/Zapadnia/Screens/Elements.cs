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

    /// <summary>An image showing the picture at <paramref name="path"/>, or <paramref name="standIn"/> until the picture exists.</summary>
    public static Image Picture(ScreenObject box, string path, Rgba standIn, float cornerRadius = 0f)
    {
        var picture = box.Runtime.Resources.LoadPicture(path);
        return box.Add(new Image
        {
            Picture = picture,
            Color = picture is null ? standIn : Rgba.White,
            CornerRadius = picture is null ? cornerRadius : 0f,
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

    /// <summary>A full-layout element under everything else of its parent that takes the pointer, so nothing below it can be pressed.</summary>
    public static ScreenObject PointerShield(ScreenObject parent, Rgba dim)
    {
        var shield = Box(parent, "shield", 0f, 0f, Canvas.LayoutWidth, Canvas.LayoutHeight);
        shield.Add(new Image { Color = dim });
        // A button without listeners: the topmost button under the pointer takes the press, and this one does nothing with it.
        shield.Add(new Button { HoverTint = Rgba.White, PressedTint = Rgba.White });
        return shield;
    }

    /// <summary>The game's logo under a panel of its own, so that a fade takes the stand-in letters along; until its picture exists, the name in gold.</summary>
    public static ScreenObject Logo(ScreenObject parent, float x, float y, float opacity)
    {
        var logo = Box(parent, "logo", x, y, 1100f, 300f);
        logo.Add(new Panel { Opacity = opacity });
        var image = Picture(logo, Art.Logo, Rgba.Transparent);
        if (image.Picture is null)
            Text(Box(logo, "logoText", 0f, 0f, 1100f, 300f), "ZAPADNIA", "black", 200f, Palette.Gold).Shadow = Rgba.Black.WithAlpha(0.6f);
        return logo;
    }
}
