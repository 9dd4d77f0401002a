/*
 * Checks the research arithmetic on plain values, without booting the game.
 */
using BaseGame;

namespace Ramparts.Game.Tests.Armoury.Craft;

/// <summary>A level's duration under the research speed bonus, and moving a research's start.</summary>
public sealed class ResearchRulesTests
{
    /// <summary>
    /// The bonus divides the time: 3600 / 1.2 = 3000 and 300 / 1.5 = 200. At -100 the divisor is
    /// zero, and the result is float.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(3600, 0f, 3600f)]
    [InlineData(3600, 20f, 3000f)]
    [InlineData(300, 50f, 200f)]
    [InlineData(300, -100f, float.MaxValue)]
    public void TheSpeedBonusShortensALevel(int time, float speed, float duration) =>
        Assert.Equal(duration, ResearchRules.Duration(time, speed));

    [Fact]
    public void AStartMovedFarBackStaysADateAndLeavesNoTime()
    {
        var start = new DateTime(2026, 3, 10, 10, 0, 0);
        Assert.Equal(start.AddMinutes(-30), ResearchRules.Shift(start, -30));
        // A billion minutes is about 1900 years, which plain DateTime arithmetic from year 3 would
        // answer with an exception.
        var far = ResearchRules.Shift(new DateTime(3, 1, 1), -1000000000);
        Assert.True(far < new DateTime(3, 1, 1));
        Assert.True(ResearchRules.Remaining(3600f, far, start) <= 0);
        // A start two hours ahead leaves 3600 s, not 10800.
        Assert.Equal(3600, ResearchRules.Remaining(3600f, start.AddHours(2), start));
    }
}
