using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Zapadnia.Engine.Physics;

/// <summary>Builds a box or circle fixture at the object's world scale.</summary>
internal static class ShapeFactory
{
    /// <summary>Shapes thinner than this are widened to it: Aether refuses degenerate polygons.</summary>
    private const float Thinnest = 1e-4f;

    public static Fixture Create(Body body, Vector2 scale, Vector2 boxSize, float radius, Vector2 offset, float density)
    {
        var absolute = Vector2.Abs(scale);
        var centre = offset * scale;
        if (radius > 0f)
            return body.CreateCircle(MathF.Max(Thinnest, radius * MathF.Max(absolute.X, absolute.Y)), density, new(centre.X, centre.Y));
        var size = Vector2.Max(new Vector2(Thinnest), Vector2.Abs(boxSize) * absolute);
        return body.CreateRectangle(size.X, size.Y, density, new(centre.X, centre.Y));
    }
}
