using BaseGame;
using GameBase;

namespace Ramparts.Game.Tests.Armoury.Collection;

/// <summary>The collection's rules on their own: the upgrade factor and the walk of the equip notice.</summary>
public sealed class CannonCollectionRulesTests
{
    [Theory]
    [InlineData(0, 1.0)]
    [InlineData(1, 1.0)]
    [InlineData(2, 1.2)]
    [InlineData(3, 1.4)]
    [InlineData(11, 3.0)]
    public void TheUpgradeFactorGrowsFromLevelOneOn(int level, double factor)
    {
        var config = new ItemConfig { valueIncreaseByUpgrade = 0.2f };
        Assert.Equal(factor, ItemLevels.UpgradeFactor(config, level), 5);
    }

    [Fact]
    public void ANotOwnedItemHasNoOwnedEffectAndAnOwnedOneItsRaritysBaseTimesTheFactor()
    {
        var config = new ItemConfig { valueIncreaseByUpgrade = 0.2f, ownedEffectBase = new List<float> { 2, 4, 8, 15, 30, 60 } };
        Assert.Equal(0, ItemLevels.OwnedEffect(config, 2, 0));
        Assert.Equal(8, ItemLevels.OwnedEffect(config, 2, 1), 5);
        Assert.Equal(8 * 1.4, ItemLevels.OwnedEffect(config, 2, 3), 5);
        // A refused configuration leaves its lists empty: nothing to add, nothing thrown.
        Assert.Equal(0, ItemLevels.OwnedEffect(new ItemConfig(), 2, 3));
    }

    /// <summary>
    /// The cannon is Tesla Epic (id 8: kind 1, rarity 2) at level 3. Slots are written "slot=id" with levels
    /// "id@level"; L is a locked slot and E an empty one.
    /// </summary>
    [Theory]
    [InlineData("L,L,L,L", false)]
    [InlineData("E,L,L,L", true)]
    // The same kind at a higher rarity settles it, even after an empty slot.
    [InlineData("E,9,L,L", false)]
    [InlineData("9,E,L,L", false)]
    // The same kind at a lower rarity is worth replacing.
    [InlineData("7,L,L,L", true)]
    // Another kind: a lower rarity yes; a higher one is skipped; the same rarity only when its level is lower.
    [InlineData("1,L,L,L", true)]
    [InlineData("3,L,L,L", false)]
    [InlineData("2@2,L,L,L", true)]
    [InlineData("2@3,L,L,L", false)]
    [InlineData("2@4,L,L,L", false)]
    [InlineData("3,2@2,L,L", true)]
    public void TheEquipNoticeWalksTheSlotsInOrder(string slots, bool notice)
    {
        var data = new UserCannonData();
        data.CannonData[8].UpgradeLevel = 3;
        var parts = slots.Split(',');
        for (var slot = 0; slot < parts.Length; slot++)
        {
            var part = parts[slot];
            if (part == "L") data.CannonSelected[slot] = CannonCollection.Locked;
            else if (part == "E") data.CannonSelected[slot] = CannonCollection.Empty;
            else
            {
                var bits = part.Split('@');
                var id = int.Parse(bits[0]);
                data.CannonSelected[slot] = id;
                data.CannonData[id].UpgradeLevel = bits.Length > 1 ? int.Parse(bits[1]) : 1;
            }
        }
        Assert.Equal(notice, CannonCollection.EquipNotice(data, 8));
    }
}
