namespace Game.Skill.Structs;

/// <summary>
/// One equipped skill. For a tech part: id is the tech-part index, skillId = index % 10 + 1, levelEvol =
/// index / 10 + 1, level its upgrade level and slotIndex its equipment slot. For a wall skill: id = skillId
/// = 100 x (wall skill type + 1), both levels 1 and slot 1.
/// </summary>
public sealed class EquipmentSkillModel : OwnerSkillModel
{
    public int slotIndex;
}
