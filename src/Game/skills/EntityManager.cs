using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>
/// The registry that turns a touched collider into the enemy that owns it, and a running id counter; each
/// engine has its own.
/// </summary>
public static class EntityManager
{
    /// <summary>What one engine holds: the owners by collider and the next id.</summary>
    sealed class Registry
    {
        public readonly Dictionary<Collider2D, IEnemy> _entities = new();
        public int _nextPoolId;
    }

    static readonly EngineLocal<Registry> registry = new(static _ => new Registry());

    public static Dictionary<Collider2D, IEnemy> Entities => registry.Value._entities;

    /// <summary>Registers the entity as the owner of the collider, replacing an earlier owner.</summary>
    public static void Link(IEnemy entity, Collider2D collider) => Entities[collider] = entity;

    /// <summary>Removes the collider's entry; true when there was one.</summary>
    public static bool Unlink(IEnemy entity, Collider2D collider) => Entities.Remove(collider);

    public static IEnemy? GetEntity(Collider2D? collider) =>
        collider != null && Entities.TryGetValue(collider, out var e) ? e : null;

    public static IEnemy? GetEntity(Collision2D collision) => GetEntity(collision.Collider);

    public static T? GetEntity<T>(Collider2D? collider) where T : class, IEnemy => GetEntity(collider) as T;

    /// <summary>Answers the counter, then counts on.</summary>
    public static int NextPoolId => registry.Value._nextPoolId++;
}
