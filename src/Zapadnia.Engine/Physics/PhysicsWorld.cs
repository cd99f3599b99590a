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
    // Listeners may create, destroy or switch areas and zones while they are told of an arrival: loops that
    // call them walk a copy of the list taken before they start.
    private readonly Stack<List<TouchArea>> areaCopies = new();
    private readonly Stack<List<TriggerZone>> zoneCopies = new();
    private float accumulator;
    private bool membershipStale;

    private readonly Core.DrawOrder drawOrder;

    internal PhysicsWorld(Core.DrawOrder drawOrder)
    {
        this.drawOrder = drawOrder;
        World = new World(new Vector2(0f, -9.81f));
    }

    internal World World { get; }

    /// <summary>Gravity in world units per second squared; (0, -9.81) unless set.</summary>
    public NVector2 Gravity
    {
        get => new(World.Gravity.X, World.Gravity.Y);
        set => World.Gravity = new Vector2(value.X, value.Y);
    }

    /// <summary>Simulation steps run so far.</summary>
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
        var snapshot = Copy(zones, zoneCopies);
        for (var i = 0; i < snapshot.Count; i++) RecheckZone(snapshot[i]);
        Return(snapshot, zoneCopies);
    }

    internal void RecheckZone(TriggerZone zone)
    {
        if (!zone.IsLive) return;
        for (var i = zone.Inside.Count - 1; i >= 0; i--)
        {
            if (i >= zone.Inside.Count) continue;
            var area = zone.Inside[i];
            if (!area.IsLive || !Overlaps(zone, area)) zone.Leave(area);
        }
        var snapshot = Copy(areas, areaCopies);
        for (var i = 0; i < snapshot.Count; i++)
        {
            var area = snapshot[i];
            if (!zone.IsLive) break;
            if (area.IsLive && !zone.Contains(area) && Overlaps(zone, area)) zone.Enter(area);
        }
        Return(snapshot, areaCopies);
    }

    internal void RecheckZonesOf(PhysicsBody body)
    {
        var snapshot = Copy(areas, areaCopies);
        for (var i = 0; i < snapshot.Count; i++)
            if (snapshot[i].Body == body) RecheckZonesOf(snapshot[i]);
        Return(snapshot, areaCopies);
    }

    internal void RecheckZonesOf(TouchArea area)
    {
        for (var i = 0; i < zones.Count; i++)
        {
            var zone = zones[i];
            if (!zone.IsLive) continue;
            var overlaps = area.IsLive && Overlaps(zone, area);
            if (overlaps && !zone.Contains(area)) zone.Enter(area);
            else if (!overlaps && zone.Contains(area)) zone.Leave(area);
            // A listener removed this zone or an earlier one: the list shifted under the index.
            if (i < zones.Count && zones[i] != zone) i--;
        }
    }

    internal void LeaveAllZones(TouchArea area)
    {
        for (var i = zones.Count - 1; i >= 0; i--)
            if (i < zones.Count) zones[i].Leave(area);
    }

    /// <summary>A copy of the list from a small pool: a pass inside a pass (a listener's own teleport) gets its own.</summary>
    private static List<T> Copy<T>(List<T> source, Stack<List<T>> pool)
    {
        var copy = pool.Count > 0 ? pool.Pop() : new List<T>(source.Count);
        copy.AddRange(source);
        return copy;
    }

    private static void Return<T>(List<T> copy, Stack<List<T>> pool)
    {
        copy.Clear();
        pool.Push(copy);
    }

    private static bool Overlaps(TriggerZone zone, TouchArea area) =>
        zone.Fixture!.Body != area.Fixture!.Body &&
        ShapeBounds.MayOverlap(zone.Fixture, zone.Bounds, area.Fixture, area.Bounds) &&
        ShapeOverlap.Test(zone.Fixture, area.Fixture);
}
