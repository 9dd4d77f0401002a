using Game.Skill.Data;
using Game.Skill.Structs;
using Utils;

namespace Game.Skill;

/// <summary>
/// The battle's skills as the cannons reach them: the running action of an equipment slot and the merged
/// own-effect list of a cannon code, computed once per code from the cannon effect table and kept.
/// </summary>
public sealed class SkillIngameManager : Singleton<SkillIngameManager>
{
    public CannonEffectData originCannonEffectData = SkillTables.CannonEffects;
    readonly Dictionary<int, ISkillAction> m_CacheSkill = new();
    readonly Dictionary<int, List<SkillBuffeffectModel>?> m_CacheOriginEffectCannon = new();

    /// <summary>The action running for the equipment slot, or none.</summary>
    public ISkillAction? GetSkillWithSlot(int slot) => m_CacheSkill.GetValueOrDefault(slot);

    /// <summary>The own effects of a cannon code (kind + 10 x rarity), or none; stored under the code even when none.</summary>
    public List<SkillBuffeffectModel>? GetListEffect(int code)
    {
        if (m_CacheOriginEffectCannon.TryGetValue(code, out var list)) return list;
        list = originCannonEffectData.GetListEffect(code % 10 + 1, code / 10 + 1);
        m_CacheOriginEffectCannon[code] = list;
        return list;
    }
}
