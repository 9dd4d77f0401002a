namespace Game.Skill;

/// <summary>
/// One set of the legacy pools: the template every object of the set is made from, how long an object is
/// out before it comes back, how many objects the set
/// has made since the last restart, and its idle objects by the key each was made with.
/// </summary>
public sealed class LegacyPoolSet
{
    public readonly string template;
    public readonly float outSeconds;
    public int counter;
    public Dictionary<int, GameObject> pool = new();

    public LegacyPoolSet(string template, float outSeconds)
    {
        this.template = template;
        this.outSeconds = outSeconds;
    }

    /// <summary>The set's 23 entries, in <see cref="LegacyPoolSetId"/> order, on the cannon kinds' own shot templates.</summary>
    public static LegacyPoolSet[] All() => new LegacyPoolSet[]
    {
        new("CanonProjectile/1/1", 0.5f), new("CanonProjectile/1/5", 0.5f), new("CannonMuzz/1", 0.5f), new("CannonMuzz/1", 0.5f),
        new("CanonProjectile/2/1", 0.5f), new("CanonProjectile/2/5", 0.5f), new("CannonMuzz/2", 0.5f), new("CannonMuzz/2", 0.5f),
        new("CanonProjectile/3/1", 1.5f), new("CanonProjectile/3/5", 1.5f), new("CannonMuzz/3", 0.5f), new("CannonMuzz/3", 0.5f),
        new("CanonProjectile/4/1", 1f), new("CanonProjectile/4/3", 1f), new("CanonProjectile/4/5", 1f), new("CanonProjectile/4/5", 1f),
        new("CanonProjectile/4/1", 0.5f), new("CannonMuzz/4", 0.5f), new("CannonMuzz/4", 0.5f),
        new("CanonProjectile/5/1", 0.5f), new("CanonProjectile/5/5", 0.5f), new("CannonMuzz/5", 0.3f), new("CannonMuzz/5", 0.3f),
    };
}
