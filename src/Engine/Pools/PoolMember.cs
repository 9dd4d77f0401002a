namespace Ramparts.Engine.Pools;

/// <summary>What a pool knows of one of its instances.</summary>
internal sealed class PoolMember
{
    public readonly ObjectPool Pool;
    public readonly string Template;
    public bool Spawned;
    /// <summary>Counts the spawns, so a delayed return meant for an earlier use leaves a later use alone.</summary>
    public int Generation;

    public PoolMember(ObjectPool pool, string template)
    {
        Pool = pool;
        Template = template;
    }
}
