namespace Game.Skill.Structs;

/// <summary>The family of a skill.</summary>
public enum SkillType
{
    Attack = 0,
    Buff = 1,
    Weapon = 2,
    Cannon = 3,
    EXP = 4,
    HP_Recover = 5,
}
