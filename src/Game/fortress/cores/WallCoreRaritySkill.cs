using GameBase;

namespace BaseGame;

/// <summary>
/// A core skill. As a core's common skill it gives baseValue + lvUpValue x level; as a bonus skill bound to
/// rarity R, lvUpValue x level + its value for R; both in percent points of its stat.
/// </summary>
public sealed class WallCoreRaritySkill
{
    public int id;
    public float baseValue;
    public float lvUpValue;
    public ResearchType researchType;
    public ItemRarity itemRarity;
    public string des = "";
    public List<WallCoreBonusSkill> listRarityBonusSkill = new();

    /// <summary>The value of this skill as the common skill of a core at <paramref name="level"/>.</summary>
    public float CommonValue(int level) => baseValue + lvUpValue * level;

    /// <summary>The value of this skill bound to <paramref name="rarity"/> on a core at <paramref name="level"/>.</summary>
    public float BonusValue(ItemRarity rarity, int level) => lvUpValue * level + RarityValue(rarity);

    /// <summary>The first value listed for <paramref name="rarity"/>, 0 when none is.</summary>
    public float RarityValue(ItemRarity rarity)
    {
        for (var i = 0; i < listRarityBonusSkill.Count; i++)
            if (listRarityBonusSkill[i].itemRarity == rarity) return listRarityBonusSkill[i].bonusSkillValue;
        return 0f;
    }

    /// <summary>Copies every field of <paramref name="other"/>; the value list becomes a new list of the same entries.</summary>
    public void CopyFromOther(WallCoreRaritySkill other)
    {
        id = other.id;
        baseValue = other.baseValue;
        lvUpValue = other.lvUpValue;
        researchType = other.researchType;
        itemRarity = other.itemRarity;
        des = other.des;
        listRarityBonusSkill = new List<WallCoreBonusSkill>(other.listRarityBonusSkill);
    }
}
