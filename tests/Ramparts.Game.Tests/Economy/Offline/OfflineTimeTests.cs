/*
 * Checks the offline time arithmetic on plain numbers, without a booted game: Between clamps the
 * span of two timestamps, OfHours makes a fixed block, and both are turned into cards at four an
 * hour.
 */
using BaseGame;

namespace Ramparts.Game.Tests.Economy.Offline;

/// <summary>The time away the offline reward pays: clamped to 0 and the cap, with its cards and collect text.</summary>
public sealed class OfflineTimeTests
{
    const long Hour = OfflineTime.MsPerHour;

    /// <summary>
    /// Only whole quarter hours count: 12 minutes pay 0 cards and 150 pay 10. 1800 minutes are cut
    /// to 600, which pay 40, and a negative span becomes 0.
    /// </summary>
    [Theory]
    [InlineData(12, 0, false, "Collect for 0h12m (Max 10h)")]
    [InlineData(15, 1, true, "Collect for 0h15m (Max 10h)")]
    [InlineData(150, 10, true, "Collect for 2h30m (Max 10h)")]
    [InlineData(30 * 60, 40, true, "Collect for 10h0m (Max 10h)")]
    [InlineData(-90, 0, false, "Collect for 0h0m (Max 10h)")]
    public void TheTimeAwayIsClampedAndPaysACardAQuarterHour(int minutesAway, int cards, bool claims, string text)
    {
        const long since = 1_800_000_000_000L;
        var time = OfflineTime.Between(since, since + minutesAway * 60_000L, 10f);
        Assert.Equal(cards, time.Cards(4));
        Assert.Equal(claims, time.PaysACard(4));
        Assert.Equal(text, time.CollectText(10f));
        Assert.InRange(time.Hours, 0f, 10f);
    }

    [Fact]
    public void TheAdvertBlockOfFiveHoursPaysTwentyCards()
    {
        var block = OfflineTime.OfHours(5f);
        Assert.Equal(5 * Hour, block.Milliseconds);
        Assert.Equal(20, block.Cards(4));
    }
}
