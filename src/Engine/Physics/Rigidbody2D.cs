namespace Ramparts.Engine.Physics;

/// <summary>
/// A body that moves its object and the colliders under it. There is no gravity and no drag: the velocity
/// persists until it is overwritten, and an impulse changes it at once.
/// </summary>
public sealed class Rigidbody2D : Component
{
    float mass = 1f;
    internal int registryIndex = -1;

    public BodyType BodyType { get; set; } = BodyType.Dynamic;
    public Vector2 Velocity { get; set; }

    /// <summary>The mass an impulse is divided by; above 0.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            if (!(value > 0f)) throw new ArgumentOutOfRangeException(nameof(value), value, "A body's mass must be above 0.");
            mass = value;
        }
    }

    /// <summary>The body's world position: setting it moves the object at once.</summary>
    public Vector2 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>Changes the velocity at once by <paramref name="impulse"/> / <see cref="Mass"/>.</summary>
    public void AddImpulse(Vector2 impulse) => Velocity += impulse / mass;

    protected internal override void OnEnable() => Engine.System<Physics2D>().RegisterBody(this);
    protected internal override void OnDisable() => Engine.System<Physics2D>().UnregisterBody(this);
}
