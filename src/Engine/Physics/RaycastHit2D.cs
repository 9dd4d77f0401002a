namespace Ramparts.Engine.Physics;

/// <summary>The answer of a ray cast: the collider hit (none when nothing was), where and how far.</summary>
public readonly struct RaycastHit2D
{
    public Collider2D? Collider { get; }
    public Vector2 Point { get; }
    public Vector2 Normal { get; }
    public float Distance { get; }

    public RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
    }

    public bool Hit => Collider != null;
    public Transform? Transform => Collider?.Transform;
    public GameObject? GameObject => Collider?.GameObject;
}
