using Utils;

namespace Game.Skill;

/// <summary>
/// The collision masks of the battle: enemies on layer 12, the hero side on layer 16, enemy bullets on
/// layer 17, what boss-gun bullets strike on layer 13, the boss-gun bullets on layer 18 and the stop line of
/// a boss's dash on layer 20. Its object also hosts the timed routines of buff skills.
/// </summary>
public sealed class LayersHelper : Singleton<LayersHelper>
{
    public const int EnemyLayerIndex = 12;
    public const int HeroLayerIndex = 16;
    /// <summary>The bullets of enemies and bosses, which meet only the wall.</summary>
    public const int EnemyBulletLayerIndex = 17;
    /// <summary>What boss-gun bullets strike: the wall's gun target and the bounce surfaces.</summary>
    public const int GunCollisionLayerIndex = 13;
    /// <summary>The bullets of boss guns, which meet only <see cref="GunCollisionLayerIndex"/>.</summary>
    public const int GunBulletLayerIndex = 18;
    /// <summary>The line a boss's dash toward the wall stops at; only ray casts look for it.</summary>
    public const int SplashWallLayerIndex = 20;

    readonly int CollisionEnemy = 1 << EnemyLayerIndex;
    readonly int CollisionHero = 1 << HeroLayerIndex;

    public int EnemyLayer => CollisionEnemy;
    public int HeroLayer => CollisionHero;
}
