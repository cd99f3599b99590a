using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Tweening;

namespace Zapadnia.Engine.Rendering;

/// <summary>A picture drawn in the world, its width and height set in world units.</summary>
public sealed class Sprite : Component, IHasOpacity
{
    /// <summary>Drawn width and height in world units at scale 1, multiplied by the object's world scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The size it is drawn at in world units: <see cref="Size"/> times the object's world scale.</summary>
    public Vector2 DrawnSize => Size * Object.WorldScale;

    /// <summary>The picture; none draws a plain rectangle in <see cref="Color"/>.</summary>
    public Picture? Picture { get; set; }

    /// <summary>Tint multiplied into the picture (or the rectangle's colour).</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <inheritdoc />
    public float Opacity { get; set; } = 1f;

    /// <summary>Mirrors the picture left to right.</summary>
    public bool FlipX { get; set; }

    /// <summary>
    /// The point of the picture that lies at the object's position, and about which it turns: x 0 = left … 1 = right,
    /// y 0 = bottom … 1 = top. A change of size grows the picture away from it.
    /// </summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>
    /// Nine-slice rim in picture pixels (one picture pixel is 1/108 world unit at scale 1): the rim keeps its size
    /// and the middle stretches; 0 stretches the whole picture.
    /// </summary>
    public float SliceBorder { get; set; }

    /// <summary>The world rectangle the sprite covers, leaving rotation aside.</summary>
    public (Vector2 Min, Vector2 Max) WorldBounds
    {
        get
        {
            var size = DrawnSize;
            var start = Object.WorldPosition - Pivot * size;
            return (Vector2.Min(start, start + size), Vector2.Max(start, start + size));
        }
    }
}
