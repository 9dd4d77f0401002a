namespace Ramparts.Engine.Physics;

/// <summary>A solid contact as one of its two colliders sees it.</summary>
public readonly struct Collision2D
{
    /// <summary>The other collider.</summary>
    public Collider2D Collider { get; }
    /// <summary>The receiving side's own collider.</summary>
    public Collider2D OtherCollider { get; }
    /// <summary>The unit normal pointing from the other collider toward the receiving one.</summary>
    public Vector2 Normal { get; }

    public Collision2D(Collider2D collider, Collider2D otherCollider, Vector2 normal)
    {
        Collider = collider;
        OtherCollider = otherCollider;
        Normal = normal;
    }

    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;
}
