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

    /// <summary>Fills the numbers from a boss gun's bullet data: both damage records and the effects copied, the rest taken over; <see cref="IdSkill"/> stays.</summary>
    public void Clone(Game.Logic.Behaviour.GunBulletModel model)
    {
        mainDmg = model.mainDmg.Clone();
        AreaDps = model.AreaDps.Clone();
        Speed = model.Speed;
        ProjectileCount = model.ProjectileCount;
        RangeAtk = model.RangeAtk;
        skillEffectModels = model.GetEffects();
    }
}
