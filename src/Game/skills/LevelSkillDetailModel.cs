namespace Game.Skill.Structs;

/// <summary>One evolution level of a skill: its template set, damage numbers and effects.</summary>
public sealed class LevelSkillDetailModel
{
    /// <summary>Evolution level, from 1.</summary>
    public int levelEvo;
    public string sprSkill = "";
    /// <summary>A format text for the level's description.</summary>
    public string description = "";
    /// <summary>Template-set id; 0 or less means the skill's default set.</summary>
    public int PrefabId;
    /// <summary>Damage of a direct hit.</summary>
    public SkillDmgBaseModel mainDmg = new();
    public float ProjectileCount;
    public float RangeAtk;
    public float Speed;
    /// <summary>Damage of area contact.</summary>
    public SkillDmgBaseModel AreaDps = new();
    public List<SkillBuffeffectModel> skillEffectModels = new();

    /// <summary>A new list of copies of the level's effects, in order.</summary>
    public List<SkillBuffeffectModel> GetEffects() => SkillBuffeffectModel.CloneAll(skillEffectModels);

    public void CopyFromOther(LevelSkillDetailModel other)
    {
        levelEvo = other.levelEvo;
        sprSkill = other.sprSkill;
        description = other.description;
        PrefabId = other.PrefabId;
        Speed = other.Speed;
        ProjectileCount = other.ProjectileCount;
        RangeAtk = other.RangeAtk;
        mainDmg = other.mainDmg.Clone();
        AreaDps = other.AreaDps.Clone();
        skillEffectModels = other.GetEffects();
    }
}
