using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Rendering;
using Zapadnia.Engine.Resources;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Screens;

/// <summary>
/// Short hands for laying out screen elements in layout units (1920×1080, centred, y up): an object
/// with its box, and an image, text or button on it. Layouts call these; components never do.
/// </summary>
public sealed class UiFactory
{
    private readonly Runtime runtime;

    public UiFactory(Runtime runtime) => this.runtime = runtime;

    public ResourceStore Resources => runtime.Resources;

    /// <summary>A canvas root drawn in the given sorting layer.</summary>
    public ScreenObject Canvas(string name, int sortingLayer, int sortOrder = 0)
    {
        var root = runtime.CreateObject(name);
        root.SortingLayer = sortingLayer;
        root.SortOrder = sortOrder;
        root.Add(new Canvas());
        return root;
    }

    public static ScreenObject Box(ScreenObject parent, string name, float x, float y, float width, float height)
    {
        var box = parent.CreateChild(name);
        box.LocalPosition = new Vector2(x, y);
        box.Size = new Vector2(width, height);
        return box;
    }

    /// <summary>A panel: a box whose opacity everything inside shares.</summary>
    public static ScreenObject Panel(ScreenObject parent, string name, float x, float y, float width, float height, float opacity = 1f)
    {
        var box = Box(parent, name, x, y, width, height);
        box.Add(new Panel { Opacity = opacity });
        return box;
    }

    /// <summary>An image showing the picture at <paramref name="path"/>; until that picture exists, a plain box in <paramref name="fallback"/>.</summary>
    public Image Image(ScreenObject parent, string name, string? path, float x, float y, float width, float height, Rgba fallback, float slice = 0f, float corner = 0f)
    {
        var box = Box(parent, name, x, y, width, height);
        return Picture(box, path, fallback, slice, corner);
    }

    /// <summary>Puts an image on an existing box.</summary>
    public Image Picture(ScreenObject box, string? path, Rgba fallback, float slice = 0f, float corner = 0f)
    {
        var picture = path is null ? null : runtime.Resources.LoadPicture(path);
        return box.Add(new Image
        {
            Picture = picture,
            Color = picture is null ? fallback : Rgba.White,
            SliceBorder = picture is null ? 0f : slice,
            CornerRadius = picture is null ? corner : 0f,
        });
    }

    public static TextElement Text(ScreenObject parent, string name, string text, float x, float y, float width, float height,
        string font, float size, Rgba color, bool wrap = false, HorizontalAlignment align = HorizontalAlignment.Center)
    {
        var box = Box(parent, name, x, y, width, height);
        return box.Add(new TextElement
        {
            Text = text,
            Font = font,
            FontSize = size,
            Color = color,
            Wrap = wrap,
            ShrinkToFit = true,
            MinFontSize = Math.Min(20f, size),
            Horizontal = align,
            Shadow = Rgba.Black.WithAlpha(0.55f),
        });
    }

    /// <summary>A button with a picture and a centred label.</summary>
    public Button Button(ScreenObject parent, string name, string? path, string label, float x, float y, float width, float height,
        Rgba fallback, float slice = 0f, float fontSize = 40f, Rgba? labelColor = null)
    {
        var image = Image(parent, name, path, x, y, width, height, fallback, slice, corner: height / 2.5f);
        var button = image.Object.Add(new Button());
        if (label.Length > 0)
            Text(image.Object, "label", label, 0f, 0f, width - 40f, height - 16f, Fonts.Bold, fontSize, labelColor ?? Palette.Cream);
        return button;
    }

    /// <summary>A world sprite root in the given sorting layer.</summary>
    public ScreenObject WorldSprite(string name, string? path, Vector2 position, Vector2 size, Rgba fallback, int sortingLayer, int sortOrder = 0)
    {
        var obj = runtime.CreateObject(name);
        obj.LocalPosition = position;
        obj.SortingLayer = sortingLayer;
        obj.SortOrder = sortOrder;
        AddSprite(obj, path, size, fallback);
        return obj;
    }

    public Sprite AddSprite(ScreenObject obj, string? path, Vector2 size, Rgba fallback)
    {
        var picture = path is null ? null : runtime.Resources.LoadPicture(path);
        return obj.Add(new Sprite { Picture = picture, Size = size, Color = picture is null ? fallback : Rgba.White });
    }
}
