using System.Numerics;
using Zapadnia.Engine.Core;
using nkast.Aether.Physics2D.Dynamics;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace Zapadnia.Engine.Physics;

/// <summary>
/// A region that reports every touch area entering or leaving it to the enabled components of its object,
/// including areas switched off or put elsewhere while inside.
/// </summary>
public sealed class TriggerZone : Component
{
    private readonly List<TouchArea> inside = [];

    /// <summary>Box width and height in world units at scale 1, multiplied by the object's world scale.</summary>
    public Vector2 BoxSize { get; set; } = Vector2.One;

    /// <summary>Box centre relative to the object, in the same units as <see cref="BoxSize"/>.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The touch areas inside the zone now, in the order they entered.</summary>
    public IReadOnlyList<TouchArea> Inside => inside;

    internal Fixture? Fixture { get; private set; }

    internal ShapeBounds Bounds { get; private set; }

    internal bool IsLive => Fixture is not null && IsActive;

    /// <inheritdoc />
    protected internal override void OnCreated()
    {
        BuildFixture((Object.Get<PhysicsBody>() ?? Object.Add(new PhysicsBody())).EnsureBody());
        Runtime.Physics.Register(this);
    }

    /// <summary>The object's world scale changed: the zone is built again at the new size.</summary>
    internal void Reshape()
    {
        if (Fixture is null) return;
        var body = Fixture.Body;
        body.Remove(Fixture);
        BuildFixture(body);
    }

    private void BuildFixture(nkast.Aether.Physics2D.Dynamics.Body body)
    {
        Fixture = ShapeFactory.Create(body, Object.WorldScale, BoxSize, 0f, Offset, 0f);
        Fixture.IsSensor = true;
        // Membership is decided by the engine's own overlap test; Aether need not track contacts for it.
        Fixture.CollidesWith = Category.None;
        Fixture.CollisionCategories = Category.None;
        Fixture.Tag = this;
        Bounds = ShapeBounds.Of(Fixture);
    }

    /// <inheritdoc />
    protected internal override void OnShown() => Runtime.Physics.MarkMembershipStale();

    /// <inheritdoc />
    protected internal override void OnHidden()
    {
        // Listeners hear every departure, so their counts come back to zero.
        while (inside.Count > 0) Leave(inside[^1]);
    }

    /// <inheritdoc />
    protected internal override void OnDestroyed()
    {
        inside.Clear();
        Runtime.Physics.Unregister(this);
    }

    internal bool Contains(TouchArea area) => inside.Contains(area);

    internal void Enter(TouchArea area)
    {
        inside.Add(area);
        var components = Object.Components;
        for (var i = 0; i < components.Count; i++)
            if (Hears(components[i])) components[i].OnAreaEntered(area);
    }

    internal void Leave(TouchArea area)
    {
        if (!inside.Remove(area)) return;
        var components = Object.Components;
        for (var i = 0; i < components.Count; i++)
            if (Hears(components[i])) components[i].OnAreaLeft(area);
    }

    private static bool Hears(Component component) => component is { Created: true, IsDestroyed: false, Enabled: true };
}
