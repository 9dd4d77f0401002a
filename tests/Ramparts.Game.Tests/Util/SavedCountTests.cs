/*
 * Runs both forms of SavedCount.Add, int and long, on sums at or past the ends of their type, with
 * ordinary sums beside them.
 */
using Utils;

namespace Ramparts.Game.Tests.Util;

/// <summary>Saved counts stop at the ends of their type instead of wrapping round.</summary>
public sealed class SavedCountTests
{
    /// <summary>
    /// int.MaxValue - 3 plus 10 would pass the end by 7, so the result stays at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 8)]
    [InlineData(int.MaxValue - 3, 10, int.MaxValue)]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(int.MinValue + 3, -10, int.MinValue)]
    public void AnIntStopsAtItsEnds(int count, int amount, int sum) => Assert.Equal(sum, SavedCount.Add(count, amount));

    [Theory]
    [InlineData(long.MaxValue, 1L, long.MaxValue)]
    [InlineData(long.MinValue, -1L, long.MinValue)]
    [InlineData(long.MaxValue, -1L, long.MaxValue - 1)]
    public void ALongStopsAtItsEnds(long count, long amount, long sum) => Assert.Equal(sum, SavedCount.Add(count, amount));
}
