/*
 * Labels a SkillBuffeffectModel row through its buffType; MergeData adds strengths without
 * comparing these kinds.
 */
namespace Game.Skill.Structs;

/// <summary>The kind of one skill effect row.</summary>
public enum SkillBuffType
{
    /// <summary>
    /// A new row whose buffType is not set gets this kind, as zero is the default.
    /// </summary>
    All = 0,
    AtkSpeed = 1,
    Dmg = 2,
    DmgPercent = 3,
    ShootTrigger = 4,
    Hp = 5,
    Fire = 6,
    Poison = 7,
    Ice = 8,
    Shield = 9,
    Armor = 10,
    Stun = 11,
    FightOff = 12,
    KillExplosion = 13,
    RadiusDmg = 14,
    Crit = 15,
    AoeDmg = 16,
    DurationDmg = 17,
    RangeAtk = 18,
    BulletBouncy = 19,
    RadiusDmgAoe = 20,
    RangeAoe = 21,
    Explosion = 22,
}
