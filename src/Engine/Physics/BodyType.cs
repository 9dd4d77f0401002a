namespace Ramparts.Engine.Physics;

/// <summary>How a rigid body moves.</summary>
public enum BodyType
{
    /// <summary>Moves by its velocity and is stopped by static and kinematic solid colliders.</summary>
    Dynamic,
    /// <summary>Moves by its velocity or by its position being set; nothing pushes it.</summary>
    Kinematic,
    /// <summary>Never moves by itself; its colliders behave as static colliders.</summary>
    Static,
}
