using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Physics;

namespace Zapadnia.Engine.Tests;

public class PointQueryTests
{
    private static ScreenObject Area(Runtime rt, string name, Vector2 at, Vector2 size, int priority = 0, float radius = 0f)
    {
        var area = rt.CreateObject(name);
        area.LocalPosition = at;
        area.Add(new TouchArea { BoxSize = size, Priority = priority, Radius = radius, IsSensor = true });
        return area;
    }

    [Theory]
    [InlineData(0f, 0f, "money3")]   // bundle over the trapdoor: the higher priority wins
    [InlineData(1.8f, 0f, "Bank2")]  // only the trapdoor area there
    [InlineData(0f, 2.5f, "Spot")]   // later of two equal priorities wins
    [InlineData(5f, 5f, null)]       // nothing there
    [InlineData(2.9f, 2.9f, null)]   // inside the circle's bounding box, outside the circle
    public void The_point_query_follows_exact_shapes_and_a_defined_priority(float x, float y, string? expected)
    {
        using var host = Support.Hosts.With(rt =>
        {
            Area(rt, "Bank2", Vector2.Zero, new Vector2(4f, 2f));
            Area(rt, "money3", Vector2.Zero, new Vector2(0.6f, 0.3f), priority: 10);
            Area(rt, "floor", new Vector2(0f, 2.5f), new Vector2(2f, 0.5f));
            Area(rt, "Spot", new Vector2(0f, 2.5f), new Vector2(2f, 0.5f));
            Area(rt, "round", new Vector2(2.3f, 2.3f), Vector2.Zero, radius: 0.5f);
        });
        Assert.Equal(expected, host.Runtime.Physics.QueryPoint(new Vector2(x, y))?.Name);
    }

    [Fact]
    public void Switched_off_areas_are_not_found()
    {
        ScreenObject? bank = null;
        using var host = Support.Hosts.With(rt => bank = Area(rt, "Bank0", Vector2.Zero, Vector2.One));
        bank!.SetActive(false);
        Assert.Null(host.Runtime.Physics.QueryPoint(Vector2.Zero));
    }
}
