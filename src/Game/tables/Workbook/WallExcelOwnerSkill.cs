using BaseGame;

namespace GameBase;

/// <summary>A row of the wall skill sheet: the unique skill of a wall.</summary>
public sealed class WallExcelOwnerSkill
{
    public int wall_id;
    public int id;
    public string? name;
    public string? des;
    public WallUniqueSkillType WallUniqueSkillType;
    public int levelUnlock;
    public float cooldown;
    public double skillDMG;
    public double skill_min_dmg;
    public float skill_force;
    public float range;
    public float effect_value;
    public float effect_time;
}
