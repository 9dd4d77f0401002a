using GameBase;

namespace BaseGame;

/// <summary>The unique skill of a wall, as the wall catalogue holds it.</summary>
public sealed class UniqueWallSkillModel
{
    public int id;
    public int levelUnlock;
    public string? name;
    /// <summary>A format text with up to three placeholders.</summary>
    public string? des;
    /// <summary>Seconds between uses.</summary>
    public float cooldown;
    public float skillValue1;
    public float skillValue2;
    public float skillDMG;
    public WallUniqueSkillType wallUniqueSkillType;

    /// <summary>
    /// Fills this skill from a row of the wall skill sheet. The two skill values are the effect's strength and
    /// duration, except for an area skill, whose values are its reach and its smallest damage.
    /// </summary>
    public void GetDataFromExcel(WallExcelOwnerSkill row)
    {
        ArgumentNullException.ThrowIfNull(row);
        id = row.id;
        levelUnlock = row.levelUnlock;
        des = row.des;
        name = row.name;
        cooldown = row.cooldown;
        wallUniqueSkillType = row.WallUniqueSkillType;
        skillDMG = (float)row.skillDMG;
        skillValue1 = row.effect_value;
        skillValue2 = row.effect_time;
        if (wallUniqueSkillType == WallUniqueSkillType.AOE)
        {
            skillValue1 = row.range;
            skillValue2 = (float)row.skill_min_dmg;
        }
    }
}
