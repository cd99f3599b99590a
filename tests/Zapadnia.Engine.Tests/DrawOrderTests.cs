using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Physics;
using Zapadnia.Engine.Tests.Support;
using Zapadnia.Engine.Ui;

namespace Zapadnia.Engine.Tests;

/// <summary>One order for world objects and UI: drawing, the pointer and the point query agree on it.</summary>
public class DrawOrderTests
{
    private static string[] Drawn(Runtime rt) => rt.DrawOrder.Objects.Select(o => o.Name).ToArray();

    [Fact]
    public void World_and_canvases_sort_by_layer_and_order_and_unplaced_children_follow_their_parent()
    {
        using var host = Support.Hosts.With(rt =>
        {
            var back = rt.CreateObject("backUi");
            back.Add(new Canvas());
            back.SortingLayer = 0;
            back.CreateChild("trapdoor");

            var front = rt.CreateObject("frontUi");
            front.Add(new Canvas());
            front.SortingLayer = 2;
            var question = front.CreateChild("question");
            question.CreateChild("questionText");
            var loader = front.CreateChild("loader");
            loader.SortOrder = 10;
            front.CreateChild("gameOver");

            // Created last, yet drawn between the two canvases.
            var bundle = rt.CreateObject("money0");
            bundle.SortingLayer = 1;
            bundle.CreateChild("moneyShadow");

            // Sets neither: a root in the default place, after the earlier roots of that place.
            rt.CreateObject("plain");
        });
        Assert.Equal(
            ["backUi", "trapdoor", "plain", "money0", "moneyShadow", "frontUi", "question", "questionText", "gameOver", "loader"],
            Drawn(host.Runtime));
    }

    [Fact]
    public void Switched_off_objects_leave_the_order_and_come_back_in_their_place()
    {
        ScreenObject? middle = null;
        using var host = Support.Hosts.With(rt =>
        {
            rt.CreateObject("a");
            middle = rt.CreateObject("b");
            middle.CreateChild("b1");
            rt.CreateObject("c");
        });
        middle!.SetActive(false);
        Assert.Equal(["a", "c"], Drawn(host.Runtime));
        middle.SetActive(true);
        middle.SortOrder = -1;
        Assert.Equal(["b", "b1", "a", "c"], Drawn(host.Runtime));
        middle.Destroy();
        Assert.Equal(["a", "c"], Drawn(host.Runtime));
    }

    [Fact]
    public void The_point_query_takes_the_area_drawn_on_top_and_priority_only_within_one_place()
    {
        using var host = Support.Hosts.With(rt =>
        {
            var trapdoor = rt.CreateObject("Bank0");
            trapdoor.SortingLayer = 3;
            trapdoor.Add(new TouchArea { BoxSize = new Vector2(4f, 2f), IsSensor = true });
            var bundle = rt.CreateObject("money0");
            bundle.SortingLayer = 1;
            bundle.Add(new TouchArea { BoxSize = Vector2.One, IsSensor = true, Priority = 10 });
            var spot = rt.CreateObject("Spot");
            spot.SortingLayer = 1;
            spot.Add(new TouchArea { BoxSize = Vector2.One, IsSensor = true });
        });
        Assert.Equal("Bank0", host.Runtime.Physics.QueryPoint(Vector2.Zero)?.Name);
        host.Runtime.Find("Bank0")!.SortingLayer = 0;
        Assert.Equal("money0", host.Runtime.Physics.QueryPoint(Vector2.Zero)?.Name);
    }
}
