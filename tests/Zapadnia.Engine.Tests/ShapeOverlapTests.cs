using nkast.Aether.Physics2D.Dynamics;
using Zapadnia.Engine.Physics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Zapadnia.Engine.Tests;

public class ShapeOverlapTests
{
    private static Fixture Box(World world, float x, float y, float w, float h, float rotation = 0f) =>
        world.CreateBody(new AVector2(x, y), rotation, BodyType.Static).CreateRectangle(w, h, 1f, AVector2.Zero);

    private static Fixture Circle(World world, float x, float y, float r) =>
        world.CreateBody(new AVector2(x, y), 0f, BodyType.Static).CreateCircle(r, 1f);

    public static TheoryData<string, bool> Cases => new()
    {
        { "boxes overlapping", true },
        { "boxes apart", false },
        { "boxes touching edge to edge", true },
        { "diamond near a corner, bounding boxes overlap", false },
        { "diamond tip inside", true },
        { "circle off a corner, bounding boxes overlap", false },
        { "circle touching a side", true },
        { "circle centre inside", true },
        { "circles overlapping", true },
        { "circles apart", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Overlap_follows_the_exact_shapes(string layout, bool expected)
    {
        var world = new World();
        var zone = Box(world, 0f, 0f, 2f, 2f);
        var other = layout switch
        {
            "boxes overlapping" => Box(world, 1.5f, 0.5f, 2f, 2f),
            "boxes apart" => Box(world, 3.1f, 0f, 2f, 2f),
            "boxes touching edge to edge" => Box(world, 2f, 0f, 2f, 2f),
            "diamond near a corner, bounding boxes overlap" => Box(world, 1.9f, 1.9f, 1f, 1f, MathF.PI / 4f),
            "diamond tip inside" => Box(world, 1.6f, 0f, 1f, 1f, MathF.PI / 4f),
            "circle off a corner, bounding boxes overlap" => Circle(world, 1.6f, 1.6f, 0.5f),
            "circle touching a side" => Circle(world, 1.5f, 0f, 0.5f),
            "circle centre inside" => Circle(world, 0.2f, 0.1f, 0.1f),
            "circles overlapping" => Circle(world, 0f, 0f, 0.3f),
            _ => Circle(world, 5f, 5f, 0.3f),
        };
        if (layout.StartsWith("circles", StringComparison.Ordinal)) zone = Circle(world, 0.5f, 0f, 0.3f);
        Assert.Equal(expected, ShapeOverlap.Test(zone, other));
        Assert.Equal(expected, ShapeOverlap.Test(other, zone));
        // The quick bounds check ahead of the exact test may let a pair through, never turn an overlap away.
        if (expected) Assert.True(ShapeBounds.MayOverlap(zone, ShapeBounds.Of(zone), other, ShapeBounds.Of(other)));
        if (layout == "boxes apart" || layout == "circles apart")
            Assert.False(ShapeBounds.MayOverlap(zone, ShapeBounds.Of(zone), other, ShapeBounds.Of(other)));
    }
}
