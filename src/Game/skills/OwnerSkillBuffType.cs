namespace Game.Skill.Structs;

/// <summary>Whether an effect row goes on the enemy that is hit or on the cannon that carries the skill.</summary>
public enum OwnerSkillBuffType
{
    Enemy = 0,
    Cannon = 1,
}
