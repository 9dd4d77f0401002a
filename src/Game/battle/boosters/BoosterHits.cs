using Game.Skill;
using Ramparts.Engine.Physics;

namespace GameBase;

/// <summary>What every booster hit does: an enemy touched takes the damage as a fivefold critical hit (a boss refuses it before it has landed).</summary>
public static class BoosterHits
{
    public const int Crit = 2;

    /// <summary>The enemy of <paramref name="other"/> takes <paramref name="damage"/>; false when it is not an enemy.</summary>
    public static bool Strike(Collider2D other, double damage)
    {
        if (!other.GameObject.CompareTag("Enemy") || EntityManager.GetEntity(other) is not EnemyBaseControl enemy) return false;
        enemy.TakeDamage(damage, Crit);
        return true;
    }

    /// <summary>The board's total attack now.</summary>
    public static double TotalAtk => SpawnCannonControl.Instance!.TotalAtk;
}
