/*
 * Checks the summon-level arithmetic and texts by calling SummonLevels directly, without opening
 * the shop. The level table comes from the game configuration, so the expected numbers below
 * follow its needs: 35 cards for level 1, 70 for level 2, 31500 for level 19. Changing that table
 * means changing these cases too.
 */
using BaseGame;
using GameBase;

namespace Ramparts.Game.Tests.Economy.Summon;

/// <summary>The summon-level rules: levels passed by cards, the top level, the advert summon's growth and the screens' texts.</summary>
public sealed class SummonLevelsTests : GameTest
{
    static List<ItemConfig.SummonLevel> Table => GameConfig.Instance!.itemConfig.GetSummonLevel();

    /// <summary>
    /// Each completed level takes its need off the counter. From level 1, 105 cards pay 35 and then
    /// 70, which ends at level 3 with 0. At level 20 nothing is taken off, so 34999 + 5 stays
    /// 35004.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 34, 1, 34)]
    [InlineData(1, 0, 35, 2, 0)]
    [InlineData(1, 30, 35, 2, 30)]
    [InlineData(1, 0, 105, 3, 0)]
    [InlineData(19, 31499, 1, 20, 0)]
    [InlineData(20, 34999, 5, 20, 35004)]
    [InlineData(20, 0, 100000, 20, 100000)]
    public void CardsPassEveryLevelTheyCompleteAndKeepCountingAtTheTop(int level, int counter, int cards, int levelAfter, int counterAfter)
    {
        SummonLevels.Add(Table, ref level, ref counter, cards);
        Assert.Equal((levelAfter, counterAfter), (level, counter));
    }

    [Theory]
    [InlineData(1, 12, "12/35")]
    [InlineData(2, 0, "0/70")]
    [InlineData(19, 5, "5/31500")]
    [InlineData(20, 36000, "MAX (36000)")]
    public void TheCounterReadsCardsOfNeedBelowTheTopAndMaxAtIt(int level, int counter, string text) =>
        Assert.Equal(text, SummonLevels.CounterText(Table, level, counter));

    [Fact]
    public void TheTopLevelBarKeepsTheLastNeedAsItsEnd() => Assert.Equal(35000, SummonLevels.Row(Table, 20).needPass);

    /// <summary>
    /// The size grows by one card per advert summon, so 11 + 24 = 35, and a further step changes
    /// nothing.
    /// </summary>
    [Fact]
    public void TwentyFourAdvertSummonsBringTheSizeToThirtyFiveWhereItStays()
    {
        var size = 11;
        for (var i = 0; i < 24; i++) size = SummonLevels.NextAdSize(size);
        Assert.Equal(35, size);
        Assert.Equal(35, SummonLevels.NextAdSize(size));
    }

    /// <summary>
    /// Sizes are rounded up to the next multiple of five: 15 still belongs to Summon15, while 16
    /// moves on to Summon20.
    /// </summary>
    [Theory]
    [InlineData(11, PopupChangeOwnedEffectControl.PopupPos.Summon15)]
    [InlineData(15, PopupChangeOwnedEffectControl.PopupPos.Summon15)]
    [InlineData(16, PopupChangeOwnedEffectControl.PopupPos.Summon20)]
    [InlineData(25, PopupChangeOwnedEffectControl.PopupPos.Summon25)]
    [InlineData(26, PopupChangeOwnedEffectControl.PopupPos.Summon30)]
    [InlineData(31, PopupChangeOwnedEffectControl.PopupPos.Summon35)]
    [InlineData(35, PopupChangeOwnedEffectControl.PopupPos.Summon35)]
    public void TheOwnedEffectBadgeSitsByTheSizeOfTheSummon(int cards, PopupChangeOwnedEffectControl.PopupPos anchor) =>
        Assert.Equal(anchor, SummonLevels.Anchor(cards));

    /// <summary>
    /// Fractions of a second are cut, not rounded: 299.7 reads 04:59 and not 05:00.
    /// </summary>
    [Theory]
    [InlineData(65.9f, "01:05")]
    [InlineData(299.7f, "04:59")]
    [InlineData(5f, "00:05")]
    public void ACooldownReadsWholeMinutesAndSeconds(float seconds, string text) => Assert.Equal(text, SummonLevels.Cooldown(seconds));
}
