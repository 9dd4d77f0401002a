using GameBase;

namespace BaseGame;

/// <summary>One kind of wall core, as the wall-core catalogue holds it.</summary>
public sealed class WallCoreItemModel
{
    const float PercentPerUnit = 100f;

    public int id;
    public string? name;
    /// <summary>The wall kind the core belongs to.</summary>
    public int wallId;
    public string? wallName;
    /// <summary>The core's icon, a sprite of the art file.</summary>
    public string iconSpr = "";
    /// <summary>For each rarity, the wall-skill damage bonus in percent that the core gives to a wall of its kind.</summary>
    public List<WallCoreBonusSkill>? listBonusSkill;

    /// <summary>
    /// Fills this kind from a row of the wall core sheet: its bonus list becomes one bonus per rarity, Common to
    /// Exotic, each the row's value of that rarity in percent. The wall id is left as it is.
    /// </summary>
    public void GetDataFromExcel(WallCoreItemExcel row)
    {
        ArgumentNullException.ThrowIfNull(row);
        id = row.ID;
        name = row.Name;
        wallName = row.Wall;
        listBonusSkill ??= new List<WallCoreBonusSkill>();
        listBonusSkill.Clear();
        Add(ItemRarity.Common, row.Common);
        Add(ItemRarity.Rare, row.Rare);
        Add(ItemRarity.Epic, row.Epic);
        Add(ItemRarity.Legendary, row.Legendary);
        Add(ItemRarity.Mythic, row.Mythic);
        Add(ItemRarity.Exotic, row.Exotic);
    }

    void Add(ItemRarity rarity, float value) =>
        listBonusSkill!.Add(new WallCoreBonusSkill { itemRarity = rarity, bonusSkillValue = value * PercentPerUnit });
}
