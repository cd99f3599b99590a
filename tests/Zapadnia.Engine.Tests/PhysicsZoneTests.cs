using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Hosts;
using Zapadnia.Engine.Physics;
using Zapadnia.Engine.Tests.Support;

namespace Zapadnia.Engine.Tests;

/// <summary>A box falling onto a floor inside a zone: the set-up of a bundle on a trapdoor.</summary>
public class PhysicsZoneTests
{
    private sealed class Scene
    {
        public ScreenObject Floor = null!;
        public ScreenObject Box = null!;
        public ScreenObject Zone = null!;
        public Recorder Listener = null!;
    }

    private static (HeadlessHost, Scene) Build(float boxY = 1f)
    {
        var scene = new Scene();
        var host = Support.Hosts.With(rt =>
        {
            scene.Floor = rt.CreateObject("floor");
            scene.Floor.LocalPosition = new Vector2(0f, -1f);
            scene.Floor.Add(new TouchArea { BoxSize = new Vector2(4f, 0.2f) });

            scene.Zone = rt.CreateObject("zone");
            scene.Zone.LocalPosition = new Vector2(0f, -0.3f);
            scene.Zone.Add(new TriggerZone { BoxSize = new Vector2(3f, 1f) });
            scene.Listener = scene.Zone.Add(new Recorder());

            scene.Box = rt.CreateObject("money0");
            scene.Box.LocalPosition = new Vector2(0f, boxY);
            scene.Box.Add(new PhysicsBody { Kind = BodyKind.Dynamic });
            scene.Box.Add(new TouchArea { BoxSize = new Vector2(0.6f, 0.3f) });
        });
        return (host, scene);
    }

    private static List<string> ZoneEvents(Scene scene) =>
        scene.Listener.Calls.Where(c => c.StartsWith("enter", StringComparison.Ordinal) || c.StartsWith("leave", StringComparison.Ordinal)).ToList();

    [Fact]
    public void A_falling_box_enters_the_zone_once_and_comes_to_rest_on_the_floor()
    {
        var (host, scene) = Build();
        using var _ = host;
        host.Advance(3f);
        Assert.Equal(["enter money0"], ZoneEvents(scene));
        Assert.InRange(scene.Box.WorldPosition.Y, -0.8f, -0.7f);
        Assert.False(scene.Box.Require<PhysicsBody>().IsAwake);
    }

    [Fact]
    public void Switching_off_a_box_inside_reports_leaving_at_once()
    {
        var (host, scene) = Build();
        using var _ = host;
        host.Advance(3f);
        scene.Box.SetActive(false);
        Assert.Equal(["enter money0", "leave money0"], ZoneEvents(scene));
        // Arrivals are heard on the next frame, when every listener of the screen exists.
        scene.Box.SetActive(true);
        host.Step();
        Assert.Equal(["enter money0", "leave money0", "enter money0"], ZoneEvents(scene));
    }

    [Fact]
    public void Teleporting_a_sleeping_box_out_reports_leaving_at_once_and_it_stays_put()
    {
        var (host, scene) = Build();
        using var _ = host;
        host.Advance(3f);
        Assert.False(scene.Box.Require<PhysicsBody>().IsAwake);
        scene.Box.WorldPosition = new Vector2(10f, 10f);
        Assert.Equal(["enter money0", "leave money0"], ZoneEvents(scene));
        scene.Box.WorldPosition = new Vector2(0f, -0.7f);
        Assert.Equal(3, ZoneEvents(scene).Count);
        host.Advance(1f);
        Assert.Equal(3, ZoneEvents(scene).Count);
        Assert.InRange(scene.Box.WorldPosition.Y, -0.8f, -0.7f);
    }

    [Fact]
    public void Removing_the_floor_under_a_sleeping_box_drops_it_out_of_the_zone()
    {
        var (host, scene) = Build();
        using var _ = host;
        host.Advance(3f);
        scene.Floor.SetActive(false);
        host.Advance(1.5f);
        Assert.True(scene.Box.WorldPosition.Y < -3f, $"box at {scene.Box.WorldPosition.Y}");
        Assert.Equal(["enter money0", "leave money0"], ZoneEvents(scene));
    }

    [Fact]
    public void Destroying_a_box_inside_reports_leaving()
    {
        var (host, scene) = Build();
        using var _ = host;
        host.Advance(3f);
        scene.Box.Destroy();
        Assert.Equal(["enter money0", "leave money0"], ZoneEvents(scene));
    }

    [Fact]
    public void The_same_script_gives_the_same_positions()
    {
        float Run()
        {
            var (host, scene) = Build(boxY: 2.3f);
            using var _ = host;
            host.Advance(0.7f);
            return scene.Box.WorldPosition.Y;
        }
        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void A_slow_frame_is_capped_instead_of_simulating_every_step()
    {
        var (host, _) = Build();
        using var __ = host;
        host.Step(2f);
        Assert.Equal(PhysicsWorld.MaxStepsPerFrame, host.Runtime.Physics.StepCount);
    }

    [Fact]
    public void A_disabled_listener_hears_no_arrival_while_the_zone_still_counts_it()
    {
        var (host, scene) = Build();
        using var _ = host;
        scene.Listener.Enabled = false;
        host.Advance(3f);
        Assert.Empty(ZoneEvents(scene));
        Assert.Single(scene.Zone.Require<TriggerZone>().Inside);
    }
}
