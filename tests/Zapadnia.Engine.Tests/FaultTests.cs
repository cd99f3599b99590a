using System.Numerics;
using Zapadnia.Engine.Core;
using Zapadnia.Engine.Physics;
using Zapadnia.Engine.Screens;
using Zapadnia.Engine.Tests.Support;

namespace Zapadnia.Engine.Tests;

/// <summary>Faults found in review: listeners that change the world they are told about, and instances that outlive their run.</summary>
public class FaultTests
{
    /// <summary>Does to each arriving area (or to its own zone) what the test asks.</summary>
    private sealed class Meddler : Component
    {
        public string What = "";
        public List<string> Heard { get; } = [];

        protected internal override void OnAreaEntered(TouchArea area)
        {
            Heard.Add($"enter {area.Name}");
            switch (What)
            {
                case "destroy the area": area.Object.Destroy(); break;
                case "switch off the area": area.Object.SetActive(false); break;
                case "destroy the zone": Object.Destroy(); break;
            }
        }

        protected internal override void OnAreaLeft(TouchArea area) => Heard.Add($"leave {area.Name}");
    }

    [Theory]
    [InlineData("destroy the area", 3)]
    [InlineData("switch off the area", 3)]
    [InlineData("destroy the zone", 1)]
    public void A_zone_listener_may_destroy_or_switch_off_what_it_hears_about(string what, int arrivals)
    {
        Meddler? meddler = null;
        using var host = Support.Hosts.With(rt =>
        {
            var zone = rt.CreateObject("Bank0");
            zone.Add(new TriggerZone { BoxSize = new Vector2(6f, 2f) });
            meddler = zone.Add(new Meddler { What = what });
            var other = rt.CreateObject("Bank1");
            other.Add(new TriggerZone { BoxSize = new Vector2(6f, 2f) });
            for (var i = 0; i < 3; i++)
            {
                var bundle = rt.CreateObject($"money{i}");
                bundle.LocalPosition = new Vector2(-2f + i * 2f, 0f);
                bundle.Add(new TouchArea { BoxSize = new Vector2(1f, 0.5f), IsSensor = true });
            }
        });
        host.Advance(0.5f);
        Assert.Equal(arrivals, meddler!.Heard.Count(h => h.StartsWith("enter", StringComparison.Ordinal)));
        if (what == "switch off the area") Assert.Equal(3, meddler.Heard.Count(h => h.StartsWith("leave", StringComparison.Ordinal)));
        if (what != "destroy the zone") Assert.Null(host.Runtime.Physics.QueryPoint(Vector2.Zero));
    }

    private sealed class Service : Component
    {
        private static Service? _instance;
        public static Service? Instance => SingleInstance.Live(_instance);

        protected internal override void OnCreated()
        {
            if (SingleInstance.Claim(ref _instance, this)) Object.KeepAcrossScreens();
        }
    }

    private static Engine.Hosts.HeadlessHost ServiceRun() =>
        Support.Hosts.With(new Dictionary<int, IScreenLayout> { [0] = new LambdaLayout(rt => rt.CreateObject("service").Add(new Service())) });

    [Fact]
    public void A_single_instance_does_not_leak_into_the_next_run()
    {
        // A run left without shutting down (a test that forgot to) must not block the next run's service.
        var forgotten = ServiceRun();
        var first = Service.Instance;
        Assert.NotNull(first);
        using (var next = ServiceRun())
        {
            Assert.NotSame(first, Service.Instance);
            Assert.Same(next.Runtime, Service.Instance!.Runtime);
            Assert.NotNull(next.Runtime.Find("service"));
        }
        Assert.Null(Service.Instance);

        forgotten.Dispose();
        Assert.True(forgotten.Runtime.IsShutDown);
    }
}
