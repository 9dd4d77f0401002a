using Game.Skill.Structs;
using GameBase;

namespace Game.Skill;

/// <summary>The skills of the player's equipped tech parts, one record per tech slot that holds a part.</summary>
public static class TechPartSkillModels
{
    /// <summary>For each tech slot holding a part (ids below 0 are empty or locked slots): the part's skill at the part's level.</summary>
    public static List<EquipmentSkillModel> Equipped(UserTechPartData data)
    {
        var list = new List<EquipmentSkillModel>();
        foreach (var (slot, id) in data.TechPartEquipped)
        {
            if (id < 0) continue;
            list.Add(For(slot, id, data.TechPartData.TryGetValue(id, out var part) ? part.Level : 0));
        }
        return list;
    }

    /// <summary>The skill of part <paramref name="id"/> in tech slot <paramref name="slot"/>: skill kind = id % 10 + 1, evolution level = rarity + 1 with rarity = id / 10.</summary>
    public static EquipmentSkillModel For(int slot, int id, int level) => new()
    {
        slotIndex = slot,
        id = id,
        skillId = id % 10 + 1,
        levelEvol = id / 10 + 1,
        level = level,
    };
}
