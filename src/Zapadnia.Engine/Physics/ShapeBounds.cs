using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using NVector2 = System.Numerics.Vector2;

namespace Zapadnia.Engine.Physics;

/// <summary>
/// A shape's centre and reach on its body, measured once when the shape is built, so the zone check can turn
/// away far-apart pairs by their bounding boxes before the exact test.
/// </summary>
internal readonly record struct ShapeBounds(NVector2 Centre, float Reach)
{
    public static ShapeBounds Of(Fixture fixture)
    {
        if (fixture.Shape is CircleShape circle) return new ShapeBounds(new NVector2(circle.Position.X, circle.Position.Y), circle.Radius);
        if (fixture.Shape is not PolygonShape polygon || polygon.Vertices.Count == 0) return new ShapeBounds(default, float.MaxValue);
        var centre = NVector2.Zero;
        foreach (var v in polygon.Vertices) centre += new NVector2(v.X, v.Y);
        centre /= polygon.Vertices.Count;
        var reach = 0f;
        foreach (var v in polygon.Vertices) reach = MathF.Max(reach, NVector2.Distance(centre, new NVector2(v.X, v.Y)));
        return new ShapeBounds(centre, reach);
    }

    /// <summary>False when the two shapes' bounding boxes, at their bodies' places now, lie apart.</summary>
    public static bool MayOverlap(Fixture a, ShapeBounds boundsA, Fixture b, ShapeBounds boundsB)
    {
        var centreA = WorldCentre(a.Body, boundsA.Centre);
        var centreB = WorldCentre(b.Body, boundsB.Centre);
        var reach = boundsA.Reach + boundsB.Reach + 1e-3f;
        return MathF.Abs(centreA.X - centreB.X) <= reach && MathF.Abs(centreA.Y - centreB.Y) <= reach;
    }

    private static NVector2 WorldCentre(Body body, NVector2 local)
    {
        var position = new NVector2(body.Position.X, body.Position.Y);
        if (local == NVector2.Zero) return position;
        var (sin, cos) = MathF.SinCos(body.Rotation);
        return position + new NVector2(cos * local.X - sin * local.Y, sin * local.X + cos * local.Y);
    }
}
