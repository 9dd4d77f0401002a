namespace Game.Skill.Structs;

/// <summary>The numbers of one launch.</summary>
public struct SkillRequestSimpleData
{
    public int IdSkill;
    public SkillDmgBaseModel mainDmg;
    public float ProjectileCount;
    public float RangeAtk;
    public float Speed;
    public SkillDmgBaseModel AreaDps;
    public List<SkillBuffeffectModel> skillEffectModels;
}
