namespace Game.Skill.Structs;

/// <summary>What a skill manager hands to the action factory; passed and returned by value.</summary>
public struct SkillRequestData
{
    public int IdSkill;
    public ActionLogic actionLogic;
    public SkillType skillType;
    public SkillRequestSimpleData data;

    /// <summary>Fills <see cref="data"/> from a level (copies of its damage records and effects); the request's own id, logic and type stay.</summary>
    public void CopyData(LevelSkillDetailModel level)
    {
        data.IdSkill = IdSkill;
        data.mainDmg = level.mainDmg.Clone();
        data.AreaDps = level.AreaDps.Clone();
        data.ProjectileCount = level.ProjectileCount;
        data.RangeAtk = level.RangeAtk;
        data.Speed = level.Speed;
        data.skillEffectModels = level.GetEffects();
    }
}
