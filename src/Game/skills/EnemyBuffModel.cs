/*
 * Keeps effect strengths as plain numbers that its methods change in place. AddData writes one
 * effect's value, IncreaseData and MergerData combine two instances by sum or by maximum, and the
 * reset methods zero one total or all of them. No time is kept here: BuffSkillAction resets its
 * instance at each launch, adds the timed effects, waits out their durations and clears the fields
 * itself. A new total must also be entered in IncreaseData, MergerData and ResetData, or it is
 * left out when instances are combined or reset.
 */
using Game.Skill.Structs;

namespace Game.Skill;

/// <summary>The running effect totals of one cannon or one enemy; all zero when made.</summary>
public sealed class EnemyBuffModel
{
    public float BuffSpeed;
    public float BuffAtkSpeed;
    public float BuffDmg;
    public float BuffDmgPercent;
    public float BuffHP;
    public float BuffArmor;
    public float BuffStun;
    public int BuffThrough;
    public int BuffKillExplosion;
    public int BuffFightOff;
    public int BuffProjectile;
    public int BuffRadiusDmg;
    public int BuffRadiusDmgAoe;
    public int BuffRangeAoe;
    public int BuffNumberVictim;
    public int BuffDurationDmg;
    public int BuffBouncy;

    /// <summary>Sets the one cannon total that belongs to the effect's kind; other kinds change nothing.</summary>
    public void AddData(SkillBuffeffectModel effect)
    {
        // Values are assigned, not added, so a second effect of the same kind replaces the first:
        // Dmg 10 and then 5 leaves 5.
        switch (effect.buffType)
        {
            case SkillBuffType.AtkSpeed:
                // Turns a percentage gain into a fraction that stays below 1 for values from zero
                // up: 50 gives 0.5 / 1.5, about 0.33, and 100 gives 0.5. One minus the result
                // equals 1 / (1 + v).
                var v = effect.value / 100f;
                BuffAtkSpeed = v / (1 + v);
                break;
            case SkillBuffType.Dmg: BuffDmg = effect.value; break;
            case SkillBuffType.DmgPercent: BuffDmgPercent = effect.value / 100f; break;
            // The effect's own value is ignored here, as it is for the two flags below.
            case SkillBuffType.ShootTrigger: BuffThrough = 100; break;
            case SkillBuffType.FightOff: BuffFightOff = 1; break;
            case SkillBuffType.KillExplosion: BuffKillExplosion = 1; break;
            // The cast drops the fraction: 2.9 becomes 2.
            case SkillBuffType.BulletBouncy: BuffBouncy = (int)effect.value; break;
        }
    }

    /// <summary>
    /// Adds field by field and leaves the other instance unchanged. Attack speed fractions are
    /// summed as they stand, not converted again: 0.5 and 0.5 make 1.
    /// </summary>
    public void IncreaseData(EnemyBuffModel other)
    {
        BuffSpeed += other.BuffSpeed;
        BuffAtkSpeed += other.BuffAtkSpeed;
        BuffDmg += other.BuffDmg;
        BuffDmgPercent += other.BuffDmgPercent;
        BuffHP += other.BuffHP;
        BuffArmor += other.BuffArmor;
        BuffStun += other.BuffStun;
        BuffThrough += other.BuffThrough;
        BuffKillExplosion += other.BuffKillExplosion;
        BuffFightOff += other.BuffFightOff;
        BuffProjectile += other.BuffProjectile;
        BuffRadiusDmg += other.BuffRadiusDmg;
        BuffRadiusDmgAoe += other.BuffRadiusDmgAoe;
        BuffRangeAoe += other.BuffRangeAoe;
        BuffNumberVictim += other.BuffNumberVictim;
        BuffDurationDmg += other.BuffDurationDmg;
        BuffBouncy += other.BuffBouncy;
    }

    /// <summary>Every total becomes the larger of the two.</summary>
    public void MergerData(EnemyBuffModel other)
    {
        // A negative total loses to an untouched zero: -0.2 against 0 gives 0.
        BuffSpeed = Math.Max(BuffSpeed, other.BuffSpeed);
        BuffAtkSpeed = Math.Max(BuffAtkSpeed, other.BuffAtkSpeed);
        BuffDmg = Math.Max(BuffDmg, other.BuffDmg);
        BuffDmgPercent = Math.Max(BuffDmgPercent, other.BuffDmgPercent);
        BuffHP = Math.Max(BuffHP, other.BuffHP);
        BuffArmor = Math.Max(BuffArmor, other.BuffArmor);
        BuffStun = Math.Max(BuffStun, other.BuffStun);
        BuffThrough = Math.Max(BuffThrough, other.BuffThrough);
        BuffKillExplosion = Math.Max(BuffKillExplosion, other.BuffKillExplosion);
        BuffFightOff = Math.Max(BuffFightOff, other.BuffFightOff);
        BuffProjectile = Math.Max(BuffProjectile, other.BuffProjectile);
        BuffRadiusDmg = Math.Max(BuffRadiusDmg, other.BuffRadiusDmg);
        BuffRadiusDmgAoe = Math.Max(BuffRadiusDmgAoe, other.BuffRadiusDmgAoe);
        BuffRangeAoe = Math.Max(BuffRangeAoe, other.BuffRangeAoe);
        BuffNumberVictim = Math.Max(BuffNumberVictim, other.BuffNumberVictim);
        BuffDurationDmg = Math.Max(BuffDurationDmg, other.BuffDurationDmg);
        BuffBouncy = Math.Max(BuffBouncy, other.BuffBouncy);
    }

    /// <summary>Zeroes the total of one timed kind when its time runs out.</summary>
    public void ResetBuffData(SkillBuffType buffType)
    {
        // Covers a different set of kinds than AddData: Hp, Ice, Armor and Stun are cleared only
        // here, while ShootTrigger, FightOff, KillExplosion and BulletBouncy fall through
        // unchanged.
        switch (buffType)
        {
            case SkillBuffType.AtkSpeed: BuffAtkSpeed = 0; break;
            case SkillBuffType.Dmg: BuffDmg = 0; break;
            case SkillBuffType.DmgPercent: BuffDmgPercent = 0; break;
            case SkillBuffType.Hp: BuffHP = 0; break;
            // Ice is held in the speed total.
            case SkillBuffType.Ice: BuffSpeed = 0; break;
            case SkillBuffType.Armor: BuffArmor = 0; break;
            case SkillBuffType.Stun: BuffStun = 0; break;
        }
    }

    /// <summary>
    /// Zeroes the same instance, so whoever holds a reference to it sees the reset too.
    /// </summary>
    public void ResetData()
    {
        BuffSpeed = BuffAtkSpeed = BuffDmg = BuffDmgPercent = BuffHP = BuffArmor = BuffStun = 0;
        BuffThrough = BuffKillExplosion = BuffFightOff = BuffProjectile = BuffRadiusDmg = BuffRadiusDmgAoe = 0;
        BuffRangeAoe = BuffNumberVictim = BuffDurationDmg = BuffBouncy = 0;
    }
}
