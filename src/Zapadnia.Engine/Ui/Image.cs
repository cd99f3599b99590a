using Zapadnia.Engine.Core;
using Zapadnia.Engine.Rendering;
using Zapadnia.Engine.Tweening;

namespace Zapadnia.Engine.Ui;

/// <summary>A UI picture filling its object's <see cref="ScreenObject.Size"/>; without a picture a plain tinted rectangle.</summary>
public sealed class Image : Component, IHasOpacity
{
    public Picture? Picture { get; set; }

    public Rgba Color { get; set; } = Rgba.White;

    public float Opacity { get; set; } = 1f;

    /// <summary>Corner radius in layout units for plain rectangles and nine-sliced pictures.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Keeps the picture's aspect ratio inside the box instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }
}
