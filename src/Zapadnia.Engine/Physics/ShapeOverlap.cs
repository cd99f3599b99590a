using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using NVector2 = System.Numerics.Vector2;

namespace Zapadnia.Engine.Physics;

/// <summary>
/// Exact overlap of two fixtures (convex polygons and circles) without allocating: zones test every
/// area every step, and Aether's general overlap test allocates on each call. Touching counts as overlapping.
/// </summary>
internal static class ShapeOverlap
{
    private const int MaxVertices = 8;
    private const float Tolerance = 1e-4f;

    public static bool Test(Fixture a, Fixture b)
    {
        var circleA = a.Shape as CircleShape;
        var circleB = b.Shape as CircleShape;
        if (circleA is not null && circleB is not null)
        {
            var distance = NVector2.Distance(Centre(a, circleA), Centre(b, circleB));
            return distance <= circleA.Radius + circleB.Radius + Tolerance;
        }
        Span<NVector2> polygonA = stackalloc NVector2[MaxVertices];
        Span<NVector2> polygonB = stackalloc NVector2[MaxVertices];
        if (circleA is not null) return CircleTouchesPolygon(Centre(a, circleA), circleA.Radius, WorldVertices(b, polygonB));
        if (circleB is not null) return CircleTouchesPolygon(Centre(b, circleB), circleB.Radius, WorldVertices(a, polygonA));
        var pa = WorldVertices(a, polygonA);
        var pb = WorldVertices(b, polygonB);
        return !HasSeparatingAxis(pa, pb) && !HasSeparatingAxis(pb, pa);
    }

    private static NVector2 Centre(Fixture fixture, CircleShape circle) => ToWorld(fixture.Body, circle.Position.X, circle.Position.Y);

    private static Span<NVector2> WorldVertices(Fixture fixture, Span<NVector2> buffer)
    {
        if (fixture.Shape is not PolygonShape polygon) return buffer[..0];
        var count = Math.Min(polygon.Vertices.Count, MaxVertices);
        for (var i = 0; i < count; i++)
        {
            var v = polygon.Vertices[i];
            buffer[i] = ToWorld(fixture.Body, v.X, v.Y);
        }
        return buffer[..count];
    }

    private static NVector2 ToWorld(Body body, float x, float y)
    {
        var (sin, cos) = MathF.SinCos(body.Rotation);
        return new NVector2(body.Position.X + cos * x - sin * y, body.Position.Y + sin * x + cos * y);
    }

    /// <summary>True when some edge normal of <paramref name="edges"/> separates the two polygons.</summary>
    private static bool HasSeparatingAxis(ReadOnlySpan<NVector2> edges, ReadOnlySpan<NVector2> other)
    {
        for (var i = 0; i < edges.Length; i++)
        {
            var edge = edges[(i + 1) % edges.Length] - edges[i];
            var axis = new NVector2(-edge.Y, edge.X);
            Project(edges, axis, out var minA, out var maxA);
            Project(other, axis, out var minB, out var maxB);
            var scale = axis.Length() * Tolerance;
            if (maxA < minB - scale || maxB < minA - scale) return true;
        }
        return false;
    }

    private static void Project(ReadOnlySpan<NVector2> polygon, NVector2 axis, out float min, out float max)
    {
        min = float.MaxValue;
        max = float.MinValue;
        foreach (var v in polygon)
        {
            var d = NVector2.Dot(v, axis);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }
    }

    private static bool CircleTouchesPolygon(NVector2 centre, float radius, ReadOnlySpan<NVector2> polygon)
    {
        if (polygon.Length == 0) return false;
        var inside = true;
        var nearest = float.MaxValue;
        for (var i = 0; i < polygon.Length; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Length];
            var edge = b - a;
            // Aether's polygons wind counter-clockwise, so the inside is to the left of each edge.
            if (edge.X * (centre.Y - a.Y) - edge.Y * (centre.X - a.X) < 0) inside = false;
            var t = Math.Clamp(NVector2.Dot(centre - a, edge) / edge.LengthSquared(), 0f, 1f);
            nearest = MathF.Min(nearest, NVector2.Distance(centre, a + edge * t));
        }
        return inside || nearest <= radius + Tolerance;
    }
}
