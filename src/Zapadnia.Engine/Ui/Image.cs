using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Rendering;
using Zapadnia.Engine.Tweening;

namespace Zapadnia.Engine.Ui;

/// <summary>A UI picture filling its object's <see cref="ScreenObject.Size"/>; without a picture a plain tinted rectangle.</summary>
public sealed class Image : Component, IHasOpacity
{
    /// <summary>The picture shown; none draws a plain rectangle in <see cref="Color"/>.</summary>
    public Picture? Picture { get; set; }

    /// <summary>Tint multiplied into the picture (or the rectangle's colour).</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <inheritdoc />
    public float Opacity { get; set; } = 1f;

    /// <summary>
    /// The point of the box that lies at the object's position: x 0 = left … 1 = right, y 0 = bottom … 1 = top.
    /// A change of size grows the box away from it; (0, 0.5) keeps the left end in place. It also places the
    /// object's <see cref="ScreenObject.WorldRect"/>, so a button and its text follow the image.
    /// </summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>
    /// Nine-slice rim in picture pixels (one picture pixel is one layout unit): the rim keeps its size at any box
    /// size and the middle stretches; 0 stretches the whole picture.
    /// </summary>
    public float SliceBorder { get; set; }

    /// <summary>Corner radius in layout units for plain rectangles.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Keeps the picture's aspect ratio inside the box instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }
}
