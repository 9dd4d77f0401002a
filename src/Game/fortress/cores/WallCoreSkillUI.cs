using System.Globalization;
using GameBase;
using Utils;

namespace BaseGame;

/// <summary>One bonus skill of a core: locked below its rarity ("Unlock at" the rarity, in its colour), else its short label and value in the rarity's colour.</summary>
public sealed class WallCoreSkillUI : Component
{
    public Text? lblUnlock, lblDes, lblValue;
    public GameObject? lockObj, unlockObj;

    /// <summary>Shows <paramref name="skill"/> bound to <paramref name="rarity"/> on <paramref name="core"/>, locked while the core's rarity is below it.</summary>
    public void SetWallCoreSkill(WallCoreRaritySkill skill, ItemRarity rarity, WallCoreItemDBModel core)
    {
        var locked = core.itemRarity < rarity;
        lockObj?.SetActive(locked);
        unlockObj?.SetActive(!locked);
        if (locked)
        {
            if (lblUnlock != null)
                lblUnlock.Value = string.Format(CultureInfo.InvariantCulture, "Unlock at <color={0}>{1}", Helper.GetHexColorRarity(rarity), rarity);
            return;
        }
        ShowWallCoreSkill(skill, rarity, core);
    }

    /// <summary>Fills the unlocked texts of <paramref name="skill"/> bound to <paramref name="rarity"/> on <paramref name="core"/>, leaving the views as they are.</summary>
    public void ShowWallCoreSkill(WallCoreRaritySkill skill, ItemRarity rarity, WallCoreItemDBModel core)
    {
        var colour = Helper.GetHexColorRarity(rarity);
        if (lblDes != null)
        {
            lblDes.Value = Helper.GetWallCoreSkillShortDes(skill.researchType);
            Helper.SetTextColorFromHex(lblDes, colour);
        }
        if (lblValue != null)
        {
            lblValue.Value = WallCoreTexts.Percent(skill.BonusValue(rarity, core.level));
            Helper.SetTextColorFromHex(lblValue, colour);
        }
    }
}
