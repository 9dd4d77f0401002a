/*
 * Pins how times are shown, stored and converted. The countdown cases compare three formatters
 * that differ at the minute and hour edges, the stored-date cases check a strict parser against
 * its own formatter, and the last test converts between device time, UTC and Unix seconds under a
 * clock with a fixed zone.
 */
using Ramparts.Engine.Platform;
using Utils;

namespace Ramparts.Game.Tests.Data;

public sealed class TimeTextTests : DataTest
{
    /// <summary>
    /// The recovery text still shows 60 seconds as "00:60" and 3600 as "60:00", and splits off the
    /// next unit only above those values. The counter drops the minutes below 60 and adds hours
    /// from 3600. The research text has no hours: 90000 / 60 gives "1500:00".
    /// </summary>
    [Theory]
    [InlineData(5, "00:05", "05", "00:05")]
    [InlineData(59, "00:59", "59", "00:59")]
    [InlineData(60, "00:60", "01:00", "01:00")]
    [InlineData(61, "01:01", "01:01", "01:01")]
    [InlineData(3599, "59:59", "59:59", "59:59")]
    [InlineData(3600, "60:00", "01:00:00", "60:00")]
    [InlineData(3661, "01:01:01", "01:01:01", "61:01")]
    [InlineData(6000, "01:40:00", "01:40:00", "100:00")]
    [InlineData(90000, "25:00:00", "25:00:00", "1500:00")]
    public void CountdownTexts(int seconds, string recovery, string counter, string research)
    {
        Assert.Equal(recovery, DateTimeConvert.FormatTimeRecovery(seconds));
        Assert.Equal(counter, Helper.FormatTimeCounter(seconds));
        Assert.Equal(research, Helper.ForMatTimeResearch(seconds));
    }

    [Theory]
    [InlineData("31-12-2024--23-59-59", true)]
    [InlineData("01-02-2025--00-00-00", true)]
    [InlineData("2024-12-31", false)]
    [InlineData("31-12-2024--23-59-59 ", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void StoredDatesParseOnlyInTheirOneForm(string? text, bool ok)
    {
        // A failed parse still sets the result, to the current game time. The trailing space in
        // one case shows that the text is not trimmed.
        Assert.Equal(ok, Helper.TryParseDate(text, out var result));
        if (ok) Assert.Equal(text, Helper.FormatDateTime(result));
        else Assert.Equal(GameClock.Now, result);
    }

    [Fact]
    public void UnixSecondsFollowTheDeviceTimeZone()
    {
        // Three hours behind UTC, 01:30 on the 10th is 22:30 on the 9th, so a mix-up of local and
        // UTC changes the date too.
        var zone = TimeZoneInfo.CreateCustomTimeZone("T-3", TimeSpan.FromHours(-3), "T-3", "T-3");
        Engine.Clock = new ManualClock(new DateTimeOffset(2026, 3, 10, 1, 30, 0, TimeSpan.Zero), zone);
        var now = GameClock.Now;
        Assert.Equal(new DateTime(2026, 3, 9, 22, 30, 0), now);
        var seconds = DateTimeConvert.ToUnixTimestamp(now);
        Assert.Equal(Engine.Clock.GetUtcNow().ToUnixTimeSeconds(), seconds);
        Assert.Equal(now, DateTimeConvert.FromUnixTimestamp(seconds));
        Assert.Equal(new DateTime(2026, 3, 10, 1, 30, 0, DateTimeKind.Utc), Helper.ConvertToGMT(now));
        // A time already marked as UTC must not be shifted by the zone again, so both forms give
        // the same seconds.
        Assert.Equal(seconds, DateTimeConvert.ToUnixTimestamp(Helper.ConvertToGMT(now)));
        Assert.Equal(new DateTime(1969, 12, 31, 21, 0, 0), DateTimeConvert.FromUnixTimestamp(0));
        // Fractions are cut toward zero on both sides of 1970.
        Assert.Equal(0, DateTimeConvert.ToUnixTimestamp(new DateTime(1969, 12, 31, 23, 59, 59, 500, DateTimeKind.Utc)));
        Assert.Equal(1, DateTimeConvert.ToUnixTimestamp(new DateTime(1970, 1, 1, 0, 0, 1, 900, DateTimeKind.Utc)));
        // A stored day far outside the calendar reads as some other day rather than failing.
        Assert.NotEqual(now.Date, DateTimeConvert.FromUnixTimestamp(long.MaxValue).Date);
    }
}
