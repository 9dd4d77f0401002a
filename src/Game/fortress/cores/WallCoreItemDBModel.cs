using GameBase;

namespace BaseGame;

/// <summary>
/// One owned wall core: its serial number, kind, the wall it sits in (0 for none) and whether it is equipped,
/// its level, common skill, rarity, and its bonus skills by the rarity they are bound to, kept in the order
/// they were added.
/// </summary>
public sealed class WallCoreItemDBModel
{
    public int itemIndex;
    public int id;
    public int wallID;
    public bool isEquip;
    public int level = 1;
    public int commonSkill;
    public ItemRarity itemRarity;
    public OrderedDictionary<ItemRarity, int> listBonusRaritySkill = new();

    /// <summary>Copies every field of <paramref name="other"/>; the bonus map is shared with it, not copied.</summary>
    public void CopyFromOther(WallCoreItemDBModel other)
    {
        itemIndex = other.itemIndex;
        id = other.id;
        wallID = other.wallID;
        isEquip = other.isEquip;
        level = other.level;
        commonSkill = other.commonSkill;
        itemRarity = other.itemRarity;
        listBonusRaritySkill = other.listBonusRaritySkill;
    }
}
