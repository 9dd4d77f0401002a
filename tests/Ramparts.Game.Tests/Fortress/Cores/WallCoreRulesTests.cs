using BaseGame;
using GameBase;
using Utils;

namespace Ramparts.Game.Tests.Fortress.Cores;

/// <summary>The core rules over the shipped catalogue: the bonus of the core that counts, upgrade prices and caps, and fusion.</summary>
public sealed class WallCoreRulesTests
{
    static readonly WallCoreAssetData Catalogue = ContentFile.Parse<WallCoreAssetData>(ContentFiles.WallCores.Path,
        File.ReadAllText(Path.Combine(TestContent.Shipped, ContentFiles.WallCores.Path)));

    /// <summary>An Epic Stone core at level 3 (common skill ATK) with bonus skills bound to Rare (HP), Legendary (crit rate) and Exotic (crit damage).</summary>
    static WallCoreItemDBModel EpicStone() => new()
    {
        id = 0, level = 3, itemRarity = ItemRarity.Epic, commonSkill = 0, isEquip = true, wallID = 1,
        listBonusRaritySkill = new OrderedDictionary<ItemRarity, int> { [ItemRarity.Rare] = 1, [ItemRarity.Legendary] = 2, [ItemRarity.Exotic] = 3 },
    };

    [Theory]
    // In the Stone wall the kind's wall-skill bonus for Epic counts; in the Iron wall it does not.
    [InlineData(1, 15f)]
    [InlineData(2, 0f)]
    public void TheCoreAddsItsBaseCommonAndReachedBonusSkillsAndItsWallBonusOnlyInItsOwnWall(int equippedWall, float wallSkill)
    {
        var buff = new ResearchBuffModel();
        WallCoreRules.AddCoreBonus(buff, EpicStone(), equippedWall, Catalogue);
        // Base of Epic level 3: 4.5% attack, 7.2% wall hit points; common ATK 2 + 0.5 x 3; the Rare HP skill 0.6 x 3 + 4.5.
        Assert.Equal(4.5f + 3.5f, buff.baseDmg, 3);
        Assert.Equal(7.2f + 6.3f, buff.wallHP, 3);
        Assert.Equal(wallSkill, buff.wall_skill_dmg, 3);
        // The Legendary and Exotic skills are not reached by an Epic core.
        Assert.Equal(0f, buff.crit_rate, 3);
        Assert.Equal(0f, buff.crit_dmg, 3);
    }

    [Fact]
    public void ALevelAboveItsRaritysHighestIsBroughtDownBeforeItCounts()
    {
        var core = new WallCoreItemDBModel { id = 0, level = 99, itemRarity = ItemRarity.Common, commonSkill = 0 };
        WallCoreRules.AddCoreBonus(new ResearchBuffModel(), core, 1, Catalogue);
        Assert.Equal(Catalogue.GetRarity(ItemRarity.Common)!.maxLevel, core.level);
    }

    [Theory]
    [InlineData(ItemRarity.Common, 1, 20)]
    [InlineData(ItemRarity.Common, 9, 180)]
    [InlineData(ItemRarity.Common, 10, null)]
    [InlineData(ItemRarity.Exotic, 19, 380)]
    [InlineData(ItemRarity.Exotic, 20, null)]
    public void TheUpgradePriceIsTheNextLevelsRowAndNoneAtTheRaritysHighestLevel(ItemRarity rarity, int level, int? price) =>
        Assert.Equal(price, WallCoreRules.UpgradePrice(new WallCoreItemDBModel { itemRarity = rarity, level = level }, Catalogue));

    [Fact]
    public void FusionRaisesTheMainCoreKeepingAllElseAndRemovesTheTwoMaterialsByIdentity()
    {
        var main = new WallCoreItemDBModel { itemIndex = 1, id = 2, level = 7, itemRarity = ItemRarity.Rare, commonSkill = 1, wallID = 3, isEquip = true };
        main.listBonusRaritySkill[ItemRarity.Epic] = 0;
        var m1 = new WallCoreItemDBModel { itemIndex = 2, id = 1, level = 3, itemRarity = ItemRarity.Rare };
        var m2 = new WallCoreItemDBModel { itemIndex = 3, id = 1, level = 3, itemRarity = ItemRarity.Rare };
        var twin = new WallCoreItemDBModel { itemIndex = 3, id = 1, level = 3, itemRarity = ItemRarity.Rare };
        var owned = new List<WallCoreItemDBModel> { main, twin, m1, m2 };

        WallCoreRules.Fuse(owned, main, m1, m2);

        Assert.Equal(new[] { main, twin }, owned);
        Assert.Equal((1, 2, 7, ItemRarity.Epic, 1, 3, true), (main.itemIndex, main.id, main.level, main.itemRarity, main.commonSkill, main.wallID, main.isEquip));
        Assert.Equal(0, main.listBonusRaritySkill[ItemRarity.Epic]);
    }

    [Theory]
    [InlineData(ItemRarity.Common, true)]
    [InlineData(ItemRarity.Mythic, true)]
    [InlineData(ItemRarity.Exotic, false)]
    public void OnlyCoresBelowExoticEnterAFusion(ItemRarity rarity, bool fuses) => Assert.Equal(fuses, WallCoreRules.CanFuse(rarity));
}
