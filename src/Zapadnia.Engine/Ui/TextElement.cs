using Zapadnia.Engine.Core;
using Zapadnia.Engine.Tweening;

namespace Zapadnia.Engine.Ui;

/// <summary>
/// Text inside its object's box (<see cref="ScreenObject.Size"/>, layout units): aligned, optionally
/// wrapped at the box width and shrunk until it fits.
/// </summary>
public sealed class TextElement : Component, IHasOpacity
{
    /// <summary>The text shown; line breaks start new lines.</summary>
    public string Text { get; set; } = "";

    /// <summary>Colour with red, green, blue and alpha in 0..1.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Opacity multiplied into <see cref="Color"/>'s alpha.</summary>
    public float Opacity { get; set; } = 1f;

    /// <summary>Font face name as registered with the host (e.g. "bold").</summary>
    public string Font { get; set; } = "regular";

    /// <summary>Font size in layout units (pixel height at 1080 lines).</summary>
    public float FontSize { get; set; } = 40f;

    /// <summary>Where the lines sit across the box.</summary>
    public HorizontalAlignment Horizontal { get; set; } = HorizontalAlignment.Center;

    /// <summary>Where the block of lines sits up and down the box.</summary>
    public VerticalAlignment Vertical { get; set; } = VerticalAlignment.Middle;

    /// <summary>Breaks lines at the box width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Shrinks the font (down to <see cref="MinFontSize"/>) until the text fits the box.</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>The smallest size shrinking goes to, in layout units.</summary>
    public float MinFontSize { get; set; } = 14f;

    /// <summary>Line height as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.1f;

    /// <summary>A soft drop shadow behind the letters, for text over pictures.</summary>
    public Rgba? Shadow { get; set; }
}
