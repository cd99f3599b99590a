using System.Numerics;
using Zapadnia.Engine.Core;
using nkast.Aether.Physics2D.Dynamics;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace Zapadnia.Engine.Physics;

/// <summary>
/// A named collision shape on the object's body: the pointer and the trigger zones detect it, and unless
/// it is a sensor other bodies rest on it. Its name is the object's name.
/// </summary>
public sealed class TouchArea : Component
{
    /// <summary>
    /// Box width and height in world units at scale 1, multiplied by the object's world scale (so under a canvas
    /// they are layout units); ignored when <see cref="Radius"/> is set.
    /// </summary>
    public Vector2 BoxSize { get; set; } = Vector2.One;

    /// <summary>Circle radius in world units at scale 1, multiplied by the larger axis of the world scale; 0 for a box.</summary>
    public float Radius { get; set; }

    /// <summary>Shape centre relative to the object, in the same units as <see cref="BoxSize"/>.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A sensor is detected but nothing collides with it.</summary>
    public bool IsSensor { get; set; }

    /// <summary>Mass per area for dynamic bodies.</summary>
    public float Density { get; set; } = 1f;

    /// <summary>Friction against what it rests on, 0..1.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>Bounce, 0..1.</summary>
    public float Restitution { get; set; }

    /// <summary>
    /// Tie-break of the point query among overlapping areas in one draw place (same sorting layer and order):
    /// the higher priority wins, then the object drawn later. Areas in a higher place always win.
    /// </summary>
    public int Priority { get; set; }

    /// <summary>The object's name: zones and the point query report areas by it.</summary>
    public string Name => Object.Name;

    internal Fixture? Fixture { get; private set; }

    internal ShapeBounds Bounds { get; private set; }

    internal PhysicsBody? Body { get; private set; }

    /// <summary>True while the area takes part in queries and zones.</summary>
    public bool IsLive => Fixture is not null && IsActive && Body?.Body?.Enabled == true;

    /// <inheritdoc />
    protected internal override void OnCreated()
    {
        Body = Object.Get<PhysicsBody>() ?? Object.Add(new PhysicsBody());
        BuildFixture(Body.EnsureBody());
        Runtime.Physics.Register(this);
    }

    /// <summary>The object's world scale changed: the shape is built again at the new size.</summary>
    internal void Reshape()
    {
        if (Fixture is null || Body?.Body is not { } body) return;
        body.Remove(Fixture);
        BuildFixture(body);
    }

    private void BuildFixture(nkast.Aether.Physics2D.Dynamics.Body body)
    {
        Fixture = ShapeFactory.Create(body, Object.WorldScale, BoxSize, Radius, Offset, Density);
        Fixture.IsSensor = IsSensor;
        if (IsSensor)
        {
            // A sensor only answers the engine's queries; contacts with it would cost a step without use.
            Fixture.CollidesWith = Category.None;
            Fixture.CollisionCategories = Category.None;
        }
        Fixture.Friction = Friction;
        Fixture.Restitution = Restitution;
        Fixture.Tag = this;
        Bounds = ShapeBounds.Of(Fixture);
    }

    /// <inheritdoc />
    protected internal override void OnShown() => Runtime.Physics.MarkMembershipStale();

    /// <inheritdoc />
    protected internal override void OnHidden() => Runtime.Physics.LeaveAllZones(this);

    /// <inheritdoc />
    protected internal override void OnDestroyed() => Runtime.Physics.Unregister(this);
}
