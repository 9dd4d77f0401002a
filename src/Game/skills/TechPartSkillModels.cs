using Game.Skill.Structs;
using GameBase;

namespace Game.Skill;

/// <summary>The skills of the player's equipped tech parts, one record per tech slot that holds a part.</summary>
public static class TechPartSkillModels
{
    /// <summary>
    /// For each tech slot holding a part (ids below 0 are empty or locked slots): the part's skill, kind
    /// = id % 10 and rarity = id / 10, at the part's level.
    /// </summary>
    public static List<EquipmentSkillModel> Equipped(UserTechPartData data)
    {
        var list = new List<EquipmentSkillModel>();
        foreach (var (slot, id) in data.TechPartEquipped)
        {
            if (id < 0) continue;
            list.Add(new EquipmentSkillModel
            {
                slotIndex = slot,
                id = id,
                skillId = id % 10 + 1,
                levelEvol = id / 10 + 1,
                level = data.TechPartData.TryGetValue(id, out var part) ? part.Level : 0,
            });
        }
        return list;
    }
}
