/*
 * Finds a template set by walking the list in order, so the first match wins and an unknown id
 * gives null.
 */
namespace Game.Skill.Data;

/// <summary>The skills' template sets by id.</summary>
public sealed class TotalPrefabSkillData
{
    public List<SkillPrefabModel> skillPrefabModels = new();

    public SkillPrefabModel? GetDataWithId(int id)
    {
        foreach (var p in skillPrefabModels)
            if (p.id == id) return p;
        return null;
    }

    public SkillPrefabModel? GetDataCloneWithId(int id) => GetDataWithId(id)?.Clone();
}
