using Game.Skill.Data;
using Game.Skill.Structs;
using GameBase;
using Utils;

namespace Game.Skill;

/// <summary>
/// The skills owned by the fortress wall, launched from the main wall and ticked on the physics step while
/// the battle plays. The wall's skill control adds one and starts the action it gets back.
/// </summary>
public sealed class WallSkillManager : Singleton<WallSkillManager>
{
    public Transform? WallTransform;
    public TotalSkillData totalSkill = SkillTables.Skills;
    public TotalPrefabSkillData totalPrefabSkill = SkillTables.SkillPrefabs;
    readonly SkillSlotTable slots = new();

    /// <summary>The table is ready when the manager is made, so a wall that hands its skill over in the same frame keeps it.</summary>
    public override void OnCreated()
    {
        base.OnCreated();
        InitSkill();
    }

    /// <summary>Starts the skill table afresh; the actions of the previous one are dropped as they are.</summary>
    public void InitSkill() => slots.Init();

    /// <summary>
    /// Builds the wall skill's action on the main wall, replacing the slot's earlier skill; the numbers are
    /// the level's own. None for a record that names no skill, or a skill or level the tables do not hold.
    /// </summary>
    public ISkillAction? AddSkill(EquipmentSkillModel? equipment)
    {
        if (!SkillSlotTable.Accepts(equipment)) return null;
        WallTransform = WallControl.InScene?.wallMain;
        slots.ClearSlot(equipment!.slotIndex);
        var skill = totalSkill.GetSkillWithID(equipment.skillId);
        if (skill == null) return null;
        var level = slots.ResolveLevel(equipment, skill, totalPrefabSkill);
        if (level == null) return null;
        var request = new SkillRequestData { IdSkill = equipment.id, actionLogic = skill.actionLogic, skillType = skill.skillType };
        request.CopyData(level);
        request.data.IdSkill = 0;
        return slots.Play(request, equipment, WallTransform);
    }

    public void RemoveSkill(EquipmentSkillModel equipment) => slots.Remove(equipment);

    /// <summary>Removes every wall skill (the side battles' wall kit does so when it starts).</summary>
    public void ResetSkill() => slots.Reset();

    public ISkillAction? GetSkillWithSlot(int slot) => slots.GetSkill(slot);

    protected override void FixedUpdate()
    {
        if (DataGameGolbal.Instance.GamePlayState == GamePlayState.Playing) slots.Tick();
    }
}
