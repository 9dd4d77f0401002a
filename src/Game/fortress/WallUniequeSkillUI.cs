using System.Globalization;
using GameBase;

namespace BaseGame;

/// <summary>The unique skill of the shown wall: its icon, "name (Unlock at Lv.n)", its description with its numbers, and a lock until the wall's level reaches it.</summary>
public sealed class WallUniequeSkillUI : Component
{
    public Image? imgSkill;
    public Text? lblName, lblDes;
    public GameObject? lockObj, unlockObj;
    public UniqueWallSkillModel? uniqueWallSkillModel;
    public bool isUnlock;

    public void SetWallUniqueSkill(UniqueWallSkillModel skill, WallDBModel record)
    {
        uniqueWallSkillModel = skill;
        isUnlock = record.level >= skill.levelUnlock;
        lockObj?.SetActive(!isUnlock);
        unlockObj?.SetActive(isUnlock);
        if (lblDes != null) lblDes.Value = skill.Describe();
        if (lblName != null) lblName.Value = string.Format(CultureInfo.InvariantCulture, "{0} (Unlock at Lv.{1})", skill.name, skill.levelUnlock);
        if (imgSkill != null) SpriteLooks.Shared.Apply(imgSkill, null, skill.iconSkill);
    }
}
