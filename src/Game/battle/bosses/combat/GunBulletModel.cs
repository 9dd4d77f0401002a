using Game.Skill.Structs;

namespace Game.Logic.Behaviour;

/// <summary>The bullet data of a shooting skill: damage, count, range, speed, area damage and effects.</summary>
public sealed class GunBulletModel
{
    public SkillDmgBaseModel mainDmg = new();
    public float ProjectileCount;
    public float RangeAtk;
    public float Speed;
    public SkillDmgBaseModel AreaDps = new();
    public List<SkillBuffeffectModel> skillEffectModels = new();

    /// <summary>A new list holding a copy of every effect, in order.</summary>
    public List<SkillBuffeffectModel> GetEffects() => SkillBuffeffectModel.CloneAll(skillEffectModels);
}
