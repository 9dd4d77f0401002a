using Utils;

namespace Game.Skill;

/// <summary>
/// The collision masks of the battle: enemies on layer 12, the hero side on layer 16, enemy bullets on
/// layer 17. Its object also hosts the timed routines of buff skills.
/// </summary>
public sealed class LayersHelper : Singleton<LayersHelper>
{
    public const int EnemyLayerIndex = 12;
    public const int HeroLayerIndex = 16;
    /// <summary>The bullets of enemies and bosses, which meet only the wall.</summary>
    public const int EnemyBulletLayerIndex = 17;

    readonly int CollisionEnemy = 1 << EnemyLayerIndex;
    readonly int CollisionHero = 1 << HeroLayerIndex;

    public int EnemyLayer => CollisionEnemy;
    public int HeroLayer => CollisionHero;
}
