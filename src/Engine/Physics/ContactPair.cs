/*
 * Carries a pair from the contact search to the callbacks, with a key that ignores order.
 */
namespace Ramparts.Engine.Physics;

/// <summary>Two colliders in contact; the normal points from B toward A.</summary>
internal readonly struct ContactPair
{
    public readonly Collider2D A, B;
    public readonly bool Trigger;
    public readonly Vector2 Normal;
    public readonly long Key;

    public ContactPair(Collider2D a, Collider2D b, bool trigger, Vector2 normal)
    {
        A = a;
        B = b;
        Trigger = trigger;
        Normal = normal;
        // The smaller id fills the high half: ids 3 and 7 give 12884901895 either way.
        Key = a.id < b.id ? ((long)a.id << 32) | (uint)b.id : ((long)b.id << 32) | (uint)a.id;
    }

    public bool Involves(Collider2D c) => A == c || B == c;
}
