using System.Globalization;

namespace Utils;

/// <summary>Unix seconds to and from the device's local time, and the recovery countdown text.</summary>
public static class DateTimeConvert
{
    // Kept inside the range every time zone can convert without overflowing.
    const long MinSeconds = -62135596800L + 2 * 86400, MaxSeconds = 253402300799L - 2 * 86400;

    /// <summary>Whole seconds since 1970-01-01 UTC; a local or unspecified time is read in the device's time zone.</summary>
    public static long ToUnixTimestamp(DateTime t)
    {
        var utc = t.Kind == DateTimeKind.Utc ? t : Helper.ConvertToGMT(t);
        return (utc.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;
    }

    /// <summary>The local time of the device at <paramref name="seconds"/> since 1970-01-01 UTC.</summary>
    public static DateTime FromUnixTimestamp(long seconds)
    {
        var moment = DateTimeOffset.FromUnixTimeSeconds(Math.Clamp(seconds, MinSeconds, MaxSeconds));
        return TimeZoneInfo.ConvertTime(moment, GameClock.Zone).DateTime;
    }

    /// <summary>"00:ss" up to a minute (60 gives 00:60), "mm:ss" up to an hour (3600 gives 60:00), else "hh:mm:ss".</summary>
    public static string FormatTimeRecovery(int seconds)
    {
        if (seconds <= 60) return "00:" + Two(seconds);
        if (seconds <= 3600) return Two(seconds / 60) + ":" + Two(seconds % 60);
        return Two(seconds / 3600) + ":" + Two(seconds % 3600 / 60) + ":" + Two(seconds % 60);
    }

    static string Two(int v) => v.ToString("00", CultureInfo.InvariantCulture);
}
