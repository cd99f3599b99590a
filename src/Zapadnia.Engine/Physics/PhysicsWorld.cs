using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using NVector2 = System.Numerics.Vector2;

namespace Zapadnia.Engine.Physics;

/// <summary>
/// The screen's 2D physics over Aether: fixed-step simulation, zone membership and point queries.
/// Zones decide membership themselves from exact shape overlap after every step and on every
/// teleport or switch-off, rather than from Aether's contact events, which miss sleeping and
/// disabled bodies.
/// </summary>
public sealed class PhysicsWorld
{
    /// <summary>Length of one simulation step in seconds.</summary>
    public const float StepLength = 1f / 60f;

    /// <summary>At most this many steps per frame; a slower frame drops the rest instead of exploding.</summary>
    public const int MaxStepsPerFrame = 5;

    private readonly List<PhysicsBody> bodies = [];
    private readonly List<TouchArea> areas = [];
    private readonly List<TriggerZone> zones = [];
    private float accumulator;
    private bool membershipStale;

    private readonly Core.DrawOrder drawOrder;

    internal PhysicsWorld(Core.DrawOrder drawOrder)
    {
        this.drawOrder = drawOrder;
        World = new World(new Vector2(0f, -9.81f));
    }

    internal World World { get; }

    public NVector2 Gravity
    {
        get => new(World.Gravity.X, World.Gravity.Y);
        set => World.Gravity = new Vector2(value.X, value.Y);
    }

    public int StepCount { get; private set; }

    internal void Register(PhysicsBody body) => bodies.Add(body);
    internal void Register(TouchArea area) => areas.Add(area);
    internal void Register(TriggerZone zone) => zones.Add(zone);

    internal void Unregister(PhysicsBody body)
    {
        bodies.Remove(body);
        if (body.Body is not null) World.Remove(body.Body);
    }

    internal void Unregister(TouchArea area)
    {
        LeaveAllZones(area);
        areas.Remove(area);
    }

    internal void Unregister(TriggerZone zone) => zones.Remove(zone);

    /// <summary>
    /// Something came on: zones look again at the next frame, once every component of the screen exists
    /// to hear it. Departures (switch-off, teleport, removal) are reported at once instead.
    /// </summary>
    internal void MarkMembershipStale() => membershipStale = true;

    internal void Update(float deltaTime)
    {
        if (membershipStale)
        {
            membershipStale = false;
            RecheckAllZones();
        }
        accumulator += deltaTime;
        var steps = 0;
        while (accumulator >= StepLength - 1e-6f)
        {
            if (steps == MaxStepsPerFrame)
            {
                accumulator = 0f;
                break;
            }
            World.Step(StepLength);
            accumulator -= StepLength;
            steps++;
            StepCount++;
            SyncObjectsFromBodies();
            RecheckAllZones();
        }
    }

    /// <summary>
    /// The topmost touch area whose exact shape contains the point. Areas sort as they are drawn: by their
    /// object's draw place (layer, then order); within one place the higher <see cref="TouchArea.Priority"/>
    /// wins, then the object drawn later.
    /// </summary>
    public TouchArea? QueryPoint(NVector2 point)
    {
        drawOrder.Refresh();
        var p = new Vector2(point.X, point.Y);
        TouchArea? best = null;
        for (var i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            if (!area.IsLive || !area.Fixture!.TestPoint(ref p)) continue;
            if (best is null || IsAbove(area, best)) best = area;
        }
        return best;
    }

    private static bool IsAbove(TouchArea a, TouchArea b)
    {
        var pa = a.Object.DrawPlace;
        var pb = b.Object.DrawPlace;
        if (pa.Layer != pb.Layer) return pa.Layer > pb.Layer;
        if (pa.Order != pb.Order) return pa.Order > pb.Order;
        if (a.Priority != b.Priority) return a.Priority > b.Priority;
        return a.Object.DrawRank > b.Object.DrawRank;
    }

    internal void WakeAll()
    {
        foreach (var body in bodies)
            if (body.Body is { Enabled: true, BodyType: BodyType.Dynamic } b) b.Awake = true;
    }

    private void SyncObjectsFromBodies()
    {
        foreach (var body in bodies)
        {
            if (body.Body is not { Enabled: true, BodyType: BodyType.Dynamic } b || !b.Awake) continue;
            body.Object.SetPositionFromBody(new NVector2(b.Position.X, b.Position.Y), b.Rotation);
        }
    }

    private void RecheckAllZones()
    {
        foreach (var zone in zones) RecheckZone(zone);
    }

    internal void RecheckZone(TriggerZone zone)
    {
        if (!zone.IsLive) return;
        for (var i = zone.Inside.Count - 1; i >= 0; i--)
        {
            var area = zone.Inside[i];
            if (!area.IsLive || !Overlaps(zone, area)) zone.Leave(area);
        }
        foreach (var area in areas)
            if (area.IsLive && !zone.Contains(area) && Overlaps(zone, area)) zone.Enter(area);
    }

    internal void RecheckZonesOf(PhysicsBody body)
    {
        foreach (var area in areas)
            if (area.Body == body) RecheckZonesOf(area);
    }

    internal void RecheckZonesOf(TouchArea area)
    {
        foreach (var zone in zones)
        {
            if (!zone.IsLive) continue;
            var overlaps = area.IsLive && Overlaps(zone, area);
            if (overlaps && !zone.Contains(area)) zone.Enter(area);
            else if (!overlaps && zone.Contains(area)) zone.Leave(area);
        }
    }

    internal void LeaveAllZones(TouchArea area)
    {
        foreach (var zone in zones) zone.Leave(area);
    }

    private static bool Overlaps(TriggerZone zone, TouchArea area) =>
        zone.Fixture!.Body != area.Fixture!.Body && ShapeOverlap.Test(zone.Fixture, area.Fixture);
}
