/*
 * Checks the pure arithmetic behind craft energy, without booting the game: the cap, the seconds
 * per energy and the elapsed time.
 */
using BaseGame;
using Utils;

namespace Ramparts.Game.Tests.Armoury.Craft;

/// <summary>The energy cap and interval with research bonuses.</summary>
public sealed class CraftEnergyRulesTests
{
    /// <summary>
    /// The bonus is added before the fraction is cut: 30 + 5.9 = 35.9 gives 35, and 30 - 0.5 = 29.5
    /// gives 29.
    /// </summary>
    [Theory]
    [InlineData(30, 0f, 30)]
    [InlineData(30, 5.9f, 35)]
    [InlineData(30, -0.5f, 29)]
    public void TheCapAddsTheLimitBonusAndTruncates(int maxEnergy, float bonus, int cap) =>
        Assert.Equal(cap, CraftEnergyRules.Cap(maxEnergy, bonus));

    /// <summary>
    /// The bonus is a percentage of speed, so the cooldown is divided by 1 + bonus / 100: 300 /
    /// 1.25 = 240, and 300 / 1.33 = 225.5 is cut to 225. A bonus of 1000 would give 5 / 11 of a
    /// second and is held at 1; at -100 the divisor is zero and the interval becomes int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(300, 0f, 300)]
    [InlineData(300, 25f, 240)]
    [InlineData(300, 33f, 225)]
    [InlineData(5, 1000f, 1)]
    [InlineData(300, -100f, int.MaxValue)]
    public void TheIntervalShrinksWithTheSpeedBonusAndNeverFallsBelowASecond(int cooldown, float bonus, int interval) =>
        Assert.Equal(interval, CraftEnergyRules.Interval(cooldown, bonus));

    [Fact]
    public void TimeBeforeTheStartCountsAsNone()
    {
        var start = new DateTime(2026, 3, 10, 9, 0, 0);
        Assert.Equal(0, Helper.SecondsSince(start, start.AddHours(-3)));
        Assert.Equal(90, Helper.SecondsSince(start, start.AddSeconds(90)));
    }
}
