using System.Globalization;
using GameBase;

namespace BaseGame;

/// <summary>The unique skill of a wall, as the wall catalogue holds it.</summary>
public sealed class UniqueWallSkillModel
{
    public int id;
    public int levelUnlock;
    /// <summary>The skill's icon, a sprite of the art file.</summary>
    public string iconSkill = "";
    public string? name;
    /// <summary>A format text with up to three placeholders.</summary>
    public string? des;
    /// <summary>Seconds between uses.</summary>
    public float cooldown;
    public float skillValue1;
    public float skillValue2;
    public float skillDMG;
    public WallUniqueSkillType wallUniqueSkillType;

    /// <summary>The id of the skill in the battle's skill table: 100 for the first type, 100 more for each next; 0 for a type the battle has no skill of.</summary>
    public int BattleSkillId => wallUniqueSkillType is >= WallUniqueSkillType.FailBack and <= WallUniqueSkillType.AOE
        ? (int)wallUniqueSkillType * 100 + 100
        : 0;

    /// <summary>
    /// The description with its numbers: the cooldown first, then what the type shows (the effect's strength
    /// for a push-back, the damage for a projectile, strength and duration for a slow, damage and reach for
    /// an area skill); empty for another type.
    /// </summary>
    public string Describe()
    {
        var text = des ?? "";
        return wallUniqueSkillType switch
        {
            WallUniqueSkillType.FailBack => string.Format(CultureInfo.InvariantCulture, text, cooldown, skillValue1),
            WallUniqueSkillType.Projectile => string.Format(CultureInfo.InvariantCulture, text, cooldown, skillDMG),
            WallUniqueSkillType.Slow => string.Format(CultureInfo.InvariantCulture, text, cooldown, skillValue1, skillValue2),
            WallUniqueSkillType.AOE => string.Format(CultureInfo.InvariantCulture, text, cooldown, skillDMG, skillValue1),
            _ => "",
        };
    }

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
