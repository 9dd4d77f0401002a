using Game.Skill.Data;
using Game.Skill.Structs;
using GameBase;
using Utils;

namespace Game.Skill;

/// <summary>
/// The tech-part skills of the merge board, one per equipment slot, each launched from the slot's
/// highest-merge cannon and ticked on the physics step while the battle plays; and every cannon's own
/// effect list by cannon code, computed once per code from the cannon effect table and kept.
/// </summary>
public sealed class SkillIngameManager : Singleton<SkillIngameManager>
{
    public CannonEffectData originCannonEffectData = SkillTables.CannonEffects;
    public TotalSkillData totalSkill = SkillTables.Skills;
    public TotalPrefabSkillData totalPrefabSkill = SkillTables.SkillPrefabs;
    readonly SkillSlotTable slots = new();
    readonly Dictionary<int, List<SkillBuffeffectModel>?> m_CacheOriginEffectCannon = new();

    public TotalSkillData TotalSkill => totalSkill;
    public TotalPrefabSkillData TotalPrefabSkill => totalPrefabSkill;

    /// <summary>Starts the skill table afresh; the actions of the previous one are dropped as they are.</summary>
    public void InitSkill() => slots.Init();

    /// <summary>The battle plays from now on; the slots' actions are armed once the table is set up (checked every half second).</summary>
    public void StartSkill()
    {
        DataGameGolbal.Instance.GamePlayState = GamePlayState.Playing;
        StartRoutine(slots.StartWhenReady());
    }

    /// <summary>
    /// Builds the equipped skill's action on <paramref name="cannon"/> (the slot's highest-merge board cannon
    /// when none is given) and files it under the slot, replacing the slot's earlier skill. None, with
    /// nothing kept for the slot, for a record that names no skill, a slot without a cannon, or a skill or
    /// level the tables do not hold.
    /// </summary>
    public ISkillAction? AddSkill(EquipmentSkillModel? equipment, ICannon? cannon = null)
    {
        if (!SkillSlotTable.Accepts(equipment)) return null;
        var slot = equipment!.slotIndex;
        slots.ClearSlot(slot);
        cannon ??= GetCannonInSlot(slot);
        if (cannon == null) return null;
        var skill = totalSkill.GetSkillWithID(equipment.skillId);
        if (skill == null) return null;
        var level = slots.ResolveLevel(equipment, skill, totalPrefabSkill);
        if (level == null) return null;
        var request = cannon.GetSkillRequestData(level, equipment.level);
        request.IdSkill = equipment.id;
        request.actionLogic = skill.actionLogic;
        request.skillType = skill.skillType;
        return slots.Play(request, equipment, cannon.Transform);
    }

    /// <summary>Removes the slot's skill: its action leaves the action table, disarmed.</summary>
    public void RemoveSkill(EquipmentSkillModel equipment) => slots.Remove(equipment);

    /// <summary>Removes every equipped skill.</summary>
    public void ResetSkill() => slots.Reset();

    /// <summary>The action running for the equipment slot, or none.</summary>
    public ISkillAction? GetSkillWithSlot(int slot) => slots.GetSkill(slot);

    /// <summary>The board's highest-merge cannon of the equipment slot, or none.</summary>
    public ICannon? GetCannonInSlot(int slot) => SpawnCannonControl.InScene?.GetCannonMaxLevelInslot(slot);

    /// <summary>The own effects of a cannon code (kind + 10 x rarity), or none; stored under the code even when none.</summary>
    public List<SkillBuffeffectModel>? GetListEffect(int code)
    {
        if (m_CacheOriginEffectCannon.TryGetValue(code, out var list)) return list;
        list = originCannonEffectData.GetListEffect(code % 10 + 1, code / 10 + 1);
        m_CacheOriginEffectCannon[code] = list;
        return list;
    }

    protected override void FixedUpdate()
    {
        if (DataGameGolbal.Instance.GamePlayState == GamePlayState.Playing) slots.Tick();
    }
}
