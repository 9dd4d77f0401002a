/*
 * Checks the rules of the battle pass and the stage passes as plain calculations: levels from
 * points, which rows are open, when the badge shows, and how stages and products are named. Rows
 * and passes are counted from 0, while levels and stages are shown from 1.
 */
using BaseGame;
using GameBase;

namespace Ramparts.Game.Tests.Economy.Passes;

public sealed class PassRulesTests : GameTest
{
    /// <summary>With two and a half levels of points: level 2, shown as 3, half a level of progress; rows 1 and 2 reached, row 3 not.</summary>
    [Fact]
    public void PointsMakeWholeLevelsAndTheRowsUpToThem()
    {
        Assert.Equal((2, 50), (PassRules.Level(250, 100), PassRules.Progress(250, 100)));
        Assert.True(PassRules.Reached(2, 0) && PassRules.Reached(2, 1));
        Assert.False(PassRules.Reached(2, 2));
    }

    [Fact]
    public void TheBadgeLooksAtTheReachedRowsOfTheThirtyAndAtThePaidOnesOnlyWithThePass()
    {
        var pass = new UserBattlePass();
        for (var i = 0; i < 30; i++) pass.FreeRewardStatus[i] = true;
        // Points past level 30 keep counting, but there are no rows beyond it.
        Assert.False(PassRules.BattlePassBadge(pass, 45));
        // The free rows are all claimed, so the badge can now come only from the paid rows, which
        // the purchase brings into the check.
        pass.PurchasePass = true;
        Assert.True(PassRules.BattlePassBadge(pass, 45));
        for (var i = 0; i < 30; i++) pass.PaidRewardStatus[i] = true;
        Assert.False(PassRules.BattlePassBadge(pass, 45));
        // Index 3 is the fourth row: level 3 reaches indexes 0 to 2 and misses it, level 4 reaches
        // it.
        pass.FreeRewardStatus[3] = false;
        Assert.False(PassRules.BattlePassBadge(pass, 3));
        Assert.True(PassRules.BattlePassBadge(pass, 4));
    }

    /// <summary>
    /// The highest stage must be above the required one; being equal is not enough.
    /// </summary>
    [Theory]
    [InlineData(30, 30, false)]
    [InlineData(30, 31, true)]
    [InlineData(2, 1, false)]
    public void AStageRowOpensOnceItsStageIsPassed(int stageRequire, int stageHighest, bool reached) =>
        Assert.Equal(reached, PassRules.StageRowReached(stageRequire, stageHighest));

    /// <summary>
    /// A chapter has 50 stages, so 50 still closes chapter 1 and 51 opens chapter 2.
    /// </summary>
    [Theory]
    [InlineData(2, "1-2")]
    [InlineData(50, "1-50")]
    [InlineData(51, "2-1")]
    [InlineData(150, "3-50")]
    public void AStageReadsAsChapterAndStage(int stage, string text) => Assert.Equal(text, PassRules.StageText(stage));

    [Theory]
    [InlineData(0, "mainstage1")]
    [InlineData(2, "mainstage3")]
    [InlineData(9, "mainstage10")]
    public void EachStagePassHasItsProduct(int pass, string sku) => Assert.Equal(sku, StagePassSettings.ProductId(pass));
}
