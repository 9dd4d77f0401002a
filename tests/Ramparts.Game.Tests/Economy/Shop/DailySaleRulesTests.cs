using BaseGame;
using GameBase;

namespace Ramparts.Game.Tests.Economy.Shop;

/// <summary>The free card, its claim and the badge count one set of slots: the free claim and one per advert of the day.</summary>
public sealed class DailySaleRulesTests
{
    [Theory]
    [InlineData(2, 3)]
    [InlineData(0, 1)]
    [InlineData(7, 5)]
    public void TheFreeCardCountsTheFreeClaimAndOnePerAdvertUpToTheOffersKeys(int advertsADay, int slots)
    {
        var ads = new AdConfig { limitAdOneDay = advertsADay };
        Assert.Equal(slots, DailySaleRules.FreeSlots(ads));
        var flags = UserShop.NewFlags(7);
        for (var k = 0; k < slots; k++)
        {
            Assert.Equal(k, DailySaleRules.FirstOpenSlot(flags, slots));
            Assert.True(DailySaleRules.Badge(flags, slots, 0));
            flags[k] = true;
        }
        Assert.Equal(-1, DailySaleRules.FirstOpenSlot(flags, slots));
        Assert.False(DailySaleRules.Badge(flags, slots, 0));
    }
}
