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

    public Rgba Color { get; set; } = Rgba.White;

    public float Opacity { get; set; } = 1f;

    /// <summary>Mirrors the picture left to right.</summary>
    public bool FlipX { get; set; }
}
