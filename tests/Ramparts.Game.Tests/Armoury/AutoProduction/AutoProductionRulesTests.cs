/*
 * Checks AutoProductionRules by direct calls, with no booted game. A rate counts actions per ten
 * seconds, and the period, the cooldown and the shown text are each checked against it.
 */
using BaseGame;

namespace Ramparts.Game.Tests.Armoury.AutoProduction;

/// <summary>Automatic production's rates, periods and texts.</summary>
public sealed class AutoProductionRulesTests
{
    [Theory]
    [InlineData(2f, 5f)]
    [InlineData(0.5f, 20f)]
    [InlineData(0f, float.PositiveInfinity)]
    public void AnActionWaitsTenSecondsOverItsRate(float rate, float period) => Assert.Equal(period, AutoProductionRules.Period(rate));

    [Fact]
    public void ABoostRunsAtTheHighestRateAndANewRateOnlyShortensARunningCooldown()
    {
        Assert.Equal(5f, AutoProductionRules.EffectiveRate(0f, 5f, boosted: true));
        Assert.Equal(1.5f, AutoProductionRules.EffectiveRate(1.5f, 5f, boosted: false));
        // At rate 2 the period is 10 / 2 = 5 s, so 12 s left drops to 5 while 3 s left stays. Rate
        // 0 has an infinite period and so cannot shorten anything.
        Assert.Equal(5f, AutoProductionRules.Shorten(12f, 2f));
        Assert.Equal(3f, AutoProductionRules.Shorten(3f, 2f));
        Assert.Equal(3f, AutoProductionRules.Shorten(3f, 0f));
    }

    [Fact]
    public void ARowShowsItsRateAndBelowTheTopItsHighestRate()
    {
        Assert.Equal("Auto merge cannon <color=green>0.0</color> times per 10s (<color=yellow>Max 5.0</color>)",
            AutoProductionRules.Description(AutoProductionKind.Merge, 0f, 5f, atMax: false));
        Assert.Equal("Auto up wall <color=green>3.0</color> times per 10s", AutoProductionRules.Description(AutoProductionKind.UpWall, 3f, 3f, atMax: true));
        // 1799 s is 29 full minutes (1740 s) and 59 s.
        Assert.Equal("29:59", AutoProductionRules.Clock(1799));
    }
}
