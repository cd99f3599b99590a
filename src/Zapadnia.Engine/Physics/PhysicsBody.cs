using Zapadnia.Engine.Core;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Zapadnia.Engine.Physics;

/// <summary>
/// A physics body following its object. Its shapes are the object's <see cref="TouchArea"/>s and
/// <see cref="TriggerZone"/>s. Moving the object by code teleports the body and stops it.
/// </summary>
public sealed class PhysicsBody : Component
{
    /// <summary>Static, dynamic or kinematic; read when the body is built.</summary>
    public BodyKind Kind { get; set; } = BodyKind.Static;

    /// <summary>Keeps the body from turning.</summary>
    public bool FixedRotation { get; set; } = true;

    /// <summary>Lets the body float.</summary>
    public bool IgnoreGravity { get; set; }

    /// <summary>Slows the body down over time (per second).</summary>
    public float LinearDamping { get; set; }

    /// <summary>Whether the body may fall asleep when at rest (cheaper; the engine wakes it when needed).</summary>
    public bool AllowSleep { get; set; } = true;

    private System.Numerics.Vector2 builtScale = System.Numerics.Vector2.One;

    internal AetherBody? Body { get; private set; }

    /// <summary>Current velocity in world units per second.</summary>
    public System.Numerics.Vector2 Velocity
    {
        get => Body is null ? default : new(Body.LinearVelocity.X, Body.LinearVelocity.Y);
        set
        {
            if (Body is null) return;
            Body.LinearVelocity = new(value.X, value.Y);
            Body.Awake = true;
        }
    }

    /// <summary>False while the body sleeps at rest.</summary>
    public bool IsAwake => Body?.Awake ?? false;

    internal AetherBody EnsureBody()
    {
        if (Body is not null) return Body;
        var position = Object.WorldPosition;
        var type = Kind switch
        {
            BodyKind.Dynamic => AetherBodyType.Dynamic,
            BodyKind.Kinematic => AetherBodyType.Kinematic,
            _ => AetherBodyType.Static,
        };
        builtScale = Object.WorldScale;
        Body = Runtime.Physics.World.CreateBody(new(position.X, position.Y), Object.Rotation, type);
        Body.FixedRotation = FixedRotation;
        Body.IgnoreGravity = IgnoreGravity;
        Body.LinearDamping = LinearDamping;
        Body.SleepingAllowed = AllowSleep;
        Body.Tag = this;
        Body.Enabled = IsActive || !Created;
        Object.Body = this;
        Runtime.Physics.Register(this);
        return Body;
    }

    /// <inheritdoc />
    protected internal override void OnCreated() => EnsureBody();

    /// <inheritdoc />
    protected internal override void OnShown()
    {
        var body = EnsureBody();
        if (body.Enabled) return;
        var position = Object.WorldPosition;
        body.SetTransform(new(position.X, position.Y), Object.Rotation);
        body.Enabled = true;
        body.Awake = true;
        if (Kind == BodyKind.Static) Runtime.Physics.WakeAll();
    }

    /// <inheritdoc />
    protected internal override void OnHidden()
    {
        if (Body is null || !Body.Enabled) return;
        Body.Enabled = false;
        // A body resting on a floor falls asleep and is never checked against static bodies again:
        // when a floor goes, everything must be woken or it would hang in the air.
        if (Kind == BodyKind.Static) Runtime.Physics.WakeAll();
    }

    /// <inheritdoc />
    protected internal override void OnDestroyed()
    {
        if (Body is null) return;
        Runtime.Physics.Unregister(this);
        Body = null;
        Object.Body = null;
    }

    /// <summary>
    /// The object (or an ancestor) was moved or scaled by code: the body goes there at once, at rest, its shapes
    /// take the new scale, and zones hear of it now.
    /// </summary>
    internal void OnObjectMoved()
    {
        if (Body is null) return;
        var scale = Object.WorldScale;
        if (scale != builtScale)
        {
            builtScale = scale;
            var components = Object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is TouchArea area) area.Reshape();
                else if (components[i] is TriggerZone zone) zone.Reshape();
            }
        }
        var position = Object.WorldPosition;
        Body.SetTransform(new(position.X, position.Y), Object.Rotation);
        if (Body.BodyType != AetherBodyType.Static)
        {
            Body.LinearVelocity = default;
            Body.AngularVelocity = 0f;
        }
        // A sleeping body that is moved must be woken, or it never reports leaving a zone.
        Body.Awake = true;
        if (Kind == BodyKind.Static) Runtime.Physics.WakeAll();
        Runtime.Physics.RecheckZonesOf(this);
    }
}
