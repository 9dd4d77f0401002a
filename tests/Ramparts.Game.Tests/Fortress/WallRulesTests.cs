/*
 * Checks the wall rules as pure functions, with no engine running: experience per point, the level
 * cap and the point counter's text.
 */
using BaseGame;

namespace Ramparts.Game.Tests.Fortress;

public sealed class WallRulesTests
{
    /// <summary>One wall point's experience is figured in single precision and truncated: 1.15 x 10 is 11.499999, so 11.</summary>
    [Theory]
    [InlineData(10, 15f, 11)]
    [InlineData(25, 0f, 25)]
    [InlineData(25, 100f, 50)]
    [InlineData(7, 50f, 10)]
    public void APointBuysTheExchangeRaisedByTheExperienceBonusTruncated(int exchange, float bonus, int exp) =>
        Assert.Equal(exp, WallRules.ExpPerPoint(exchange, bonus));

    /// <summary>
    /// Either limit alone is enough: level 100 counts as maxed even where the wall's own highest
    /// level is 120.
    /// </summary>
    [Theory]
    [InlineData(29, 30, false)]
    [InlineData(30, 30, true)]
    [InlineData(31, 30, true)]
    [InlineData(100, 120, true)]
    public void AWallIsMaxedAtItsHighestLevelOrTheTables(int level, int maxLevel, bool maxed) =>
        Assert.Equal(maxed, WallRules.IsMaxed(level, maxLevel));

    /// <summary>
    /// A negative count prints as a red 0, so -2 never reaches the player.
    /// </summary>
    [Theory]
    [InlineData(0, "<color=red>0</color>/1")]
    [InlineData(-2, "<color=red>0</color>/1")]
    [InlineData(3, "3/1")]
    public void TheWallPointCounterIsRedWhenEmpty(int points, string text) => Assert.Equal(text, WallRules.PointText(points));
}
