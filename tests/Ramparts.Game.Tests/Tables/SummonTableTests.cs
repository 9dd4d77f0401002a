/*
 * Tests the summon rates and the rarities rolled from them, then the gear id and upgrade piece
 * lookups of ItemConfig. Each level has a row of six rates in percent, and RarityAt turns a number
 * from 0 to 100 into a rarity index by their running sums. Items() reads GameConfig.Instance at
 * each call, so the instance must exist before a test body runs.
 */
using GameBase;

namespace Ramparts.Game.Tests.Tables;

public sealed class SummonTableTests : GameTest
{
    static ItemConfig Items() => GameConfig.Instance!.itemConfig;

    [Fact]
    public void SummonLevelTableIsBuiltOnceInCode()
    {
        var table = Items().GetSummonLevel();
        Assert.Equal(20, table.Count);
        Assert.Same(table, Items().GetSummonLevel());
        Assert.Equal(35, table[0].needPass);
        Assert.Equal(35000, table[19].needPass);
        Assert.Equal(new[] { 59.8339f, 24.745f, 14.4737f, 0.9474f, 0f, 0f }, table[8].rate);
        Assert.All(table, row => Assert.InRange(row.rate.Sum(), 99.99f, 100.01f));
    }

    [Fact]
    public void LevelOneRollsOnlyCommon()
    {
        for (var i = 0; i < 5000; i++) Assert.Equal(0, Items().RandomSummonItemRarity(1));
    }

    [Fact]
    public void LevelTwentyRollsFollowTheRates()
    {
        const int rolls = 200000;
        var counts = new int[6];
        for (var i = 0; i < rolls; i++) counts[Items().RandomSummonItemRarity(20)]++;
        float[] rates = { 4.7302f, 9.2698f, 46.3158f, 32.2105f, 6.9474f, 0.5263f };
        for (var k = 0; k < 6; k++)
        {
            var expected = rates[k] / 100 * rolls;
            // The band is about five standard deviations wide on each side, plus one. The rarest
            // rate, 0.5263, expects 1052.6 of the 200000 rolls, so counts from 890 to 1215 pass.
            Assert.InRange(counts[k], expected - 5 * Math.Sqrt(expected) - 1, expected + 5 * Math.Sqrt(expected) + 1);
        }
        // About one roll in 190 is Exotic.
        Assert.InRange((double)rolls / counts[5], 170, 215);
    }

    [Fact]
    public void RollsRepeatWithTheSameSeed()
    {
        // These rolls are taken without seeding, so the test holds only if the generator stands at
        // the start of seed 12345 here. An extra draw before this loop would break it.
        var first = new int[50];
        for (var i = 0; i < 50; i++) first[i] = Items().RandomSummonItemRarity(15);
        Engine.Random.Reseed(12345);
        for (var i = 0; i < 50; i++) Assert.Equal(first[i], Items().RandomSummonItemRarity(15));
    }

    /// <summary>
    /// Level 20's sums reach 99.4737 at index 4, so 99.47 gives 4 and 99.48 gives 5. At 100 no sum
    /// lies above, yet level 1 must still answer 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 0)]
    [InlineData(1, 99.99f, 0)]
    [InlineData(1, 100f, 0)]
    [InlineData(2, 94.007f, 0)]
    [InlineData(2, 94.009f, 1)]
    [InlineData(2, 100f, 1)]
    [InlineData(17, 99.95f, 5)]
    [InlineData(20, 99.47f, 4)]
    [InlineData(20, 99.48f, 5)]
    [InlineData(20, 100f, 5)]
    public void DrawPicksTheFirstRarityWhoseRunningSumLiesAbove(int level, float r, int rarity) =>
        Assert.Equal(rarity, ItemConfig.RarityAt(Items().GetSummonLevel()[level - 1].rate, r));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 10)]
    [InlineData(4, 20)]
    [InlineData(5, 25)]
    [InlineData(7, 25)]
    [InlineData(-1, 25)]
    public void GearIdsOfARarityAreItsFiveConsecutiveIds(int rarity, int first)
    {
        var seen = new HashSet<int>();
        // With five equally likely ids, 500 draws make it practically impossible to miss one.
        for (var i = 0; i < 500; i++) seen.Add(ItemConfig.RandomGearIdByRarity(rarity));
        Assert.Equal(Enumerable.Range(first, 5), seen.Order());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(20, 19)]
    [InlineData(21, 19)]
    [InlineData(500, 19)]
    public void PiecesNeededClampAtBothEnds(int level, int entry)
    {
        // Known values from 10 to 200 make each answer name its entry: level 21 clamps to entry 19
        // and gives 200.
        Items().pieceNeedUpgrade = Enumerable.Range(1, 20).Select(i => i * 10).ToList();
        Assert.Equal((entry + 1) * 10, ItemConfig.GetPieceNeedUpgrade(level));
    }
}
