namespace Zapadnia.Engine.Physics;

public enum BodyKind
{
    /// <summary>Never moves by itself: floors, zones, tap areas.</summary>
    Static,

    /// <summary>Falls under gravity and rests on floors.</summary>
    Dynamic,

    /// <summary>Moved by code only, pushes dynamic bodies.</summary>
    Kinematic,
}
