namespace Zapadnia.Engine.Physics;

/// <summary>How a physics body moves.</summary>
public enum BodyKind
{
    /// <summary>Never moves by itself: floors, zones, tap areas.</summary>
    Static,

    /// <summary>Falls under gravity and rests on floors.</summary>
    Dynamic,

    /// <summary>Moved by code only, pushes dynamic bodies.</summary>
    Kinematic,
}
