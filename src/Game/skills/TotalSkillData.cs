using Game.Skill.Structs;

namespace Game.Skill.Data;

/// <summary>The skill table: every skill with its levels.</summary>
public sealed class TotalSkillData
{
    public List<SkillDetailModel> skillDetailDatas = new();

    /// <summary>The first skill with that id, or none.</summary>
    public SkillDetailModel? GetSkillWithID(int id)
    {
        foreach (var s in skillDetailDatas)
            if (s.id == id) return s;
        return null;
    }

    public SkillDetailModel? GetSkillData(int id) => GetSkillWithID(id);

    /// <summary>Replaces the skill list with deep copies of the other table's.</summary>
    public void CopyFromOther(TotalSkillData other)
    {
        skillDetailDatas = new List<SkillDetailModel>(other.skillDetailDatas.Count);
        foreach (var s in other.skillDetailDatas)
        {
            var copy = new SkillDetailModel();
            copy.CopyFromOther(s);
            skillDetailDatas.Add(copy);
        }
    }

    /// <summary>
    /// Multiplies every level's direct-hit damage of this table by <paramref name="strengthValue"/> / 100.
    /// For a battle's own copy (<see cref="CopyFromOther"/>): the content registry's shared table stays as authored.
    /// </summary>
    public void AddStrenghtValue(float strengthValue)
    {
        foreach (var s in skillDetailDatas)
            foreach (var level in s.levelSkillDetailDatas)
                level.mainDmg.Damage *= strengthValue / 100f;
    }
}
