using System.Globalization;

namespace Game.Skill.Structs;

/// <summary>A skill with its behaviour, default template set and evolution levels.</summary>
public sealed class SkillDetailModel : SkillBaseModel
{
    const string Highlight = "<size=42><color=yellow>{0}</color></size>";

    /// <summary>The template set used when a level names none.</summary>
    public int defaultPrefabId;
    public ActionLogic actionLogic;
    public List<LevelSkillDetailModel> levelSkillDetailDatas = new();

    /// <summary>The first level of that evolution level, else the last level; none for a skill without levels.</summary>
    public LevelSkillDetailModel? GetLevelData(int levelEvo)
    {
        if (levelSkillDetailDatas.Count == 0) return null;
        foreach (var level in levelSkillDetailDatas)
            if (level.levelEvo == levelEvo) return level;
        return levelSkillDetailDatas[^1];
    }

    public void CopyFromOther(SkillDetailModel other)
    {
        id = other.id;
        name = other.name;
        description = other.description;
        sprSkill = other.sprSkill;
        skillType = other.skillType;
        defaultPrefabId = other.defaultPrefabId;
        actionLogic = other.actionLogic;
        levelSkillDetailDatas ??= new List<LevelSkillDetailModel>();
        levelSkillDetailDatas.Clear();
        foreach (var level in other.levelSkillDetailDatas)
        {
            var copy = new LevelSkillDetailModel();
            copy.CopyFromOther(level);
            levelSkillDetailDatas.Add(copy);
        }
    }

    /// <summary>A launch request of this skill, filled from the level of that evolution level when there is one.</summary>
    public SkillRequestData GetSkillReuest(int levelEvo)
    {
        var request = new SkillRequestData { IdSkill = id, actionLogic = actionLogic, skillType = skillType };
        foreach (var level in levelSkillDetailDatas)
        {
            if (level.levelEvo != levelEvo) continue;
            request.CopyData(level);
            break;
        }
        return request;
    }

    /// <summary>The rich-text description of a level: cooldown, damage and range for weapons, projectiles for attacks.</summary>
    public string GetSkillDescription(LevelSkillDetailModel level)
    {
        var inv = CultureInfo.InvariantCulture;
        switch (skillType)
        {
            case SkillType.Weapon:
                return string.Format(inv, level.description,
                    string.Format(inv, Highlight, (1 / level.mainDmg.CooldownSkill).ToString("0.##", inv)),
                    string.Format(inv, Highlight + "%", Math.Truncate(level.mainDmg.DamagePercent).ToString(inv)),
                    string.Format(inv, Highlight, level.RangeAtk.ToString("0.##", inv)));
            case SkillType.Attack:
                return string.Format(inv, level.description,
                    string.Format(inv, "<size=42><color=yellow>{0}", level.ProjectileCount.ToString(inv)));
            default:
                return "";
        }
    }
}
