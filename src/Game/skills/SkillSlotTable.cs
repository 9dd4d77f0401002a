using System.Collections;
using System.Globalization;
using Game.Logic.Skill;
using Game.Skill.Data;
using Game.Skill.Structs;

namespace Game.Skill;

/// <summary>
/// The equipped skills of one skill manager, by equipment slot: the equipment record, its resolved level
/// and its running action, with the action table they live in. Both the board's and the wall's managers
/// keep their skills in one.
/// </summary>
public sealed class SkillSlotTable
{
    static readonly WaitForSeconds StartCheck = new(0.5f);

    readonly Dictionary<int, EquipmentSkillModel> m_CacheEquipmentData = new();
    readonly Dictionary<int, LevelSkillDetailModel> m_CacheData = new();
    readonly Dictionary<int, ISkillAction> m_CacheSkill = new();
    readonly List<EquipmentSkillModel> equippedCopy = new();
    SkillManager? m_SkillManager;
    bool m_IsInitData;

    public ISkillAction? GetSkill(int slot) => m_CacheSkill.GetValueOrDefault(slot);

    /// <summary>Starts afresh: a new action table and empty slots. The old table's actions are dropped as they are.</summary>
    public void Init()
    {
        m_SkillManager = new SkillManager();
        m_CacheEquipmentData.Clear();
        m_CacheData.Clear();
        m_CacheSkill.Clear();
        m_IsInitData = true;
    }

    /// <summary>A record that names a skill: an id of 0 or more, evolution level and skill id from 1.</summary>
    public static bool Accepts(EquipmentSkillModel? equipment) =>
        equipment != null && equipment.id >= 0 && equipment.levelEvol >= 1 && equipment.skillId >= 1;

    /// <summary>Removes the skill the slot holds now, if any.</summary>
    public void ClearSlot(int slot)
    {
        if (m_CacheSkill.ContainsKey(slot) && m_CacheEquipmentData.TryGetValue(slot, out var old)) Remove(old);
    }

    /// <summary>
    /// The slot's resolved level: kept from earlier, or the skill's level for the record's evolution level,
    /// kept for the slot with the skill's templates cached under the record's id. None for a skill without levels.
    /// </summary>
    public LevelSkillDetailModel? ResolveLevel(EquipmentSkillModel equipment, SkillDetailModel skill, TotalPrefabSkillData prefabs)
    {
        var slot = equipment.slotIndex;
        if (m_CacheData.TryGetValue(slot, out var cached)) return cached;
        var level = skill.GetLevelData(equipment.levelEvol);
        if (level == null) return null;
        m_CacheData[slot] = level;
        var setId = level.PrefabId > 0 ? level.PrefabId : skill.defaultPrefabId;
        if (prefabs.GetDataWithId(setId) is { } set)
            SkillCacheManager.Instace.AddCacheSkillTrasnsform(equipment.id.ToString(CultureInfo.InvariantCulture), set);
        return level;
    }

    /// <summary>
    /// Makes the request's action, parents it and files it with the record under the record's slot. A
    /// behaviour without an action is logged and leaves nothing of the skill behind: none.
    /// </summary>
    public ISkillAction? Play(SkillRequestData request, EquipmentSkillModel equipment, Transform? parent)
    {
        var slot = equipment.slotIndex;
        ISkillAction action;
        try
        {
            action = (m_SkillManager ??= new SkillManager()).PlayAction(request);
        }
        catch (NotImplementedException e)
        {
            m_CacheData.Remove(slot);
            GameEngine.Current.Log.Warning($"The skill of slot {slot} is not added: {e.Message}");
            return null;
        }
        action.ChangerParent(parent);
        action.IndexSlot = slot;
        m_CacheSkill[slot] = action;
        m_CacheEquipmentData[slot] = equipment;
        return action;
    }

    /// <summary>Drops the record's slot: its action leaves the action table (disarmed), its level and record go.</summary>
    public void Remove(EquipmentSkillModel equipment)
    {
        var slot = equipment.slotIndex;
        if (m_CacheSkill.Remove(slot)) m_SkillManager?.RemoveAction(equipment.id);
        m_CacheData.Remove(slot);
        m_CacheEquipmentData.Remove(slot);
    }

    /// <summary>Removes every equipped skill.</summary>
    public void Reset()
    {
        equippedCopy.Clear();
        equippedCopy.AddRange(m_CacheEquipmentData.Values);
        foreach (var equipment in equippedCopy) Remove(equipment);
    }

    /// <summary>Every half second checks whether the table is set up; once it is, arms every slot's action and ends.</summary>
    public IEnumerator StartWhenReady()
    {
        while (true)
        {
            yield return StartCheck;
            if (!m_IsInitData) continue;
            foreach (var action in m_CacheSkill.Values) action.Start();
            yield break;
        }
    }

    /// <summary>One physics step of every action.</summary>
    public void Tick() => m_SkillManager?.Update();
}
