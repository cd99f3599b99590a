using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Physics;
using Zapadnia.Engine.Rendering;
using Zapadnia.Engine.Tests.Support;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Engine.Tests;

/// <summary>A parent's scale and position reach its children's drawing and physics at any depth, in any order of building.</summary>
public class ScaleTests
{
    private static string? At(Runtime rt, float x, float y) => rt.Physics.QueryPoint(new Vector2(x, y))?.Name;

    [Fact]
    public void Two_scaled_ancestors_scale_a_grandchild_sprite_and_touch_area()
    {
        ScreenObject? leaf = null;
        using var host = Support.Hosts.With(rt =>
        {
            var outer = rt.CreateObject("outer");
            outer.LocalScale = new Vector2(2f);
            var inner = outer.CreateChild("inner");
            inner.LocalPosition = new Vector2(1f, 0f);
            inner.LocalScale = new Vector2(1.5f, 1f);
            leaf = inner.CreateChild("leaf");
            leaf.LocalPosition = new Vector2(1f, 0f);
            leaf.Add(new Sprite { Size = new Vector2(1f, 0.5f) });
            leaf.Add(new TouchArea { BoxSize = Vector2.One, IsSensor = true });
        });
        // Centre at 2 * (1 + 1.5 * 1) = 5; the box is 3 wide and 2 tall.
        Assert.Equal(new Vector2(5f, 0f), leaf!.WorldPosition);
        Assert.Equal(new Vector2(3f, 1f), leaf.Require<Sprite>().DrawnSize);
        Assert.Equal("leaf", At(host.Runtime, 6.45f, 0.95f));
        Assert.Null(At(host.Runtime, 6.55f, 0f));
        Assert.Null(At(host.Runtime, 5f, 1.05f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_under_a_canvas_sits_where_it_is_drawn_whether_the_canvas_came_first_or_last(bool canvasFirst)
    {
        using var host = Support.Hosts.With(rt =>
        {
            var ui = rt.CreateObject("ui");
            if (canvasFirst) ui.Add(new Canvas());
            var slot = ui.CreateChild("Spot");
            slot.LocalPosition = new Vector2(540f, 0f);
            slot.Add(new TouchArea { BoxSize = new Vector2(108f, 108f), IsSensor = true });
            if (!canvasFirst) ui.Add(new Canvas());
        });
        Assert.Equal("Spot", At(host.Runtime, 5.45f, 0.45f));
        Assert.Null(At(host.Runtime, 5.55f, 0f));
        Assert.Null(At(host.Runtime, 0f, 0f));
    }

    [Fact]
    public void Moving_and_scaling_a_parent_carries_its_childrens_bodies_and_zones_hear_of_it()
    {
        ScreenObject? holder = null;
        Recorder? zone = null;
        using var host = Support.Hosts.With(rt =>
        {
            var trapdoor = rt.CreateObject("Bank0");
            trapdoor.Add(new TriggerZone { BoxSize = new Vector2(1f, 1f) });
            zone = trapdoor.Add(new Recorder());
            holder = rt.CreateObject("holder");
            var bundle = holder.CreateChild("money0");
            bundle.LocalPosition = new Vector2(2f, 0f);
            bundle.Add(new PhysicsBody { Kind = BodyKind.Kinematic });
            bundle.Add(new TouchArea { BoxSize = new Vector2(1f, 1f), IsSensor = true });
        });
        host.Step();
        Assert.Equal(0, zone!.Count("enter"));

        holder!.LocalPosition = new Vector2(-1.5f, 0f);
        Assert.Equal(1, zone.Count("enter"));
        holder.LocalPosition = new Vector2(-4f, 0f);
        Assert.Equal(1, zone.Count("leave"));

        // Scaled three times, the bundle comes to x = -5 + 3 * 2 = 1 with a box 3 wide: it reaches the zone again.
        holder.LocalPosition = new Vector2(-5f, 0f);
        Assert.Equal(1, zone.Count("enter"));
        holder.LocalScale = new Vector2(3f);
        Assert.Equal(new Vector2(1f, 0f), holder.Children[0].WorldPosition);
        Assert.Equal(2, zone.Count("enter"));
        Assert.Equal("money0", At(host.Runtime, 1.6f, 1.4f));
    }
}
