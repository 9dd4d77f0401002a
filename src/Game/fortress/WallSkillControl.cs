using Game.Skill;
using Game.Skill.Structs;

namespace BaseGame;

/// <summary>
/// Sits on each battle wall look and hands that wall's battle skill to the wall skill manager, in slot 1,
/// which holds one wall skill: each hand-over replaces the one before. A wall below its skill's unlock level
/// hands over a placeholder that names no skill, so the slot stays empty until the level is reached.
/// </summary>
public sealed class WallSkillControl : Component
{
    public const int SkillSlot = 1;
    /// <summary>The skill id of a skill not unlocked yet; the skill table holds no such skill.</summary>
    public const int LockedSkillId = 1000000000;

    UniqueWallSkillModel? uniqueSkill;

    /// <summary>The battle skill last handed over, as the catalogue gives it.</summary>
    public UniqueWallSkillModel? UniqueSkill => uniqueSkill;

    /// <summary>Hands over <paramref name="skill"/> when <paramref name="wall"/> has reached its unlock level, else the placeholder, and starts the action the manager builds.</summary>
    public void SetSkillData(WallDBModel wall, UniqueWallSkillModel? skill)
    {
        uniqueSkill = skill;
        var equipment = skill != null && wall.level >= skill.levelUnlock
            ? new EquipmentSkillModel { id = skill.BattleSkillId, skillId = skill.BattleSkillId, levelEvol = 1, level = 1, slotIndex = SkillSlot }
            : new EquipmentSkillModel { id = 1, skillId = LockedSkillId, levelEvol = 1, level = 1, slotIndex = SkillSlot };
        WallSkillManager.Instance!.AddSkill(equipment)?.Start();
    }
}
