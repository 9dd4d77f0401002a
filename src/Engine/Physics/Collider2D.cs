namespace Ramparts.Engine.Physics;

/// <summary>
/// A 2D collider. It takes part in the physics while it is enabled on an active object: it registers
/// when enabled and unregisters when disabled, deactivated or destroyed. Unregistering ends its contacts
/// and sends the exit callbacks of each (see <see cref="Physics2D"/>). The object's <c>Layer</c> (0 to 31)
/// decides, through the collision matrix, what it meets.
/// </summary>
public abstract class Collider2D : Component
{
    internal int id;
    internal int registryIndex = -1;
    internal int stamp;
    internal Rigidbody2D? body;
    internal ColliderShape shape;
    internal int cellMinX, cellMinY;
    // The physics layer (0..31) as of the last broadphase build, so pair loops read it without a lookup.
    internal int gridLayer;

    /// <summary>The shape's centre relative to the object, in its local space.</summary>
    public Vector2 Offset { get; set; }
    /// <summary>A trigger reports overlaps and never blocks anything.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The running rigid body on this object or its nearest ancestor that carries one, or none (a static collider).</summary>
    public Rigidbody2D? AttachedRigidbody => body is { IsActiveAndEnabled: true, BodyType: not BodyType.Static } ? body : null;

    internal bool IsRegistered => registryIndex >= 0;

    /// <summary>The collider's shape in world space, from its object's current pose.</summary>
    internal abstract ColliderShape ComputeShape();

    /// <summary>The point of the collider nearest to <paramref name="point"/>; the point itself when it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        var s = ComputeShape();
        return ShapeMath.ClosestPoint(in s, point);
    }

    /// <summary>True when <paramref name="point"/> lies inside the collider or on its edge.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        var s = ComputeShape();
        return ShapeMath.Contains(in s, point);
    }

    protected internal override void OnEnable() => Engine.System<Physics2D>().Register(this);
    protected internal override void OnDisable() => Engine.System<Physics2D>().Unregister(this);
}
