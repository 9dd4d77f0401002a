using System.Globalization;

namespace Utils;

/// <summary>Shared display helpers: countdown texts and the one text form of stored dates.</summary>
public static partial class Helper
{
    /// <summary>The format of every date the game stores as text.</summary>
    public const string Date_Time_Format = "dd-MM-yyyy--HH-mm-ss";

    /// <summary>The same moment in UTC as the device-local time <paramref name="t"/>.</summary>
    public static DateTime ConvertToGMT(DateTime t)
    {
        var local = DateTime.SpecifyKind(t, DateTimeKind.Unspecified);
        return DateTime.SpecifyKind(local - GameClock.Zone.GetUtcOffset(local), DateTimeKind.Utc);
    }

    /// <summary>Parses a stored date text; on failure answers false with the current time.</summary>
    public static bool TryParseDate(string? text, out DateTime result)
    {
        if (!string.IsNullOrEmpty(text)
            && DateTime.TryParseExact(text, Date_Time_Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out result))
            return true;
        result = GameClock.Now;
        return false;
    }

    /// <summary>Seconds alone below a minute ("07"), "mm:ss" below an hour, else total hours ":mm:ss".</summary>
    public static string FormatTimeCounter(int seconds)
    {
        if (seconds < 60) return seconds.ToString("D2", CultureInfo.InvariantCulture);
        if (seconds < 3600) return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", seconds / 60, seconds % 60);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", seconds / 3600, seconds % 3600 / 60, seconds % 60);
    }

    /// <summary>"00:ss" below a minute, else total minutes ":ss".</summary>
    public static string ForMatTimeResearch(int seconds)
    {
        if (seconds < 60) return "00:" + seconds.ToString("D2", CultureInfo.InvariantCulture);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", seconds / 60, seconds % 60);
    }

    /// <summary>Seconds from <paramref name="start"/> to <paramref name="now"/>; never negative, so a clock set back counts as no time passed.</summary>
    public static double SecondsSince(DateTime start, DateTime now) => Math.Max(0d, (now - start).TotalSeconds);

    /// <summary><paramref name="t"/> in the stored date form.</summary>
    public static string FormatDateTime(DateTime t) => t.ToString(Date_Time_Format, CultureInfo.InvariantCulture);
}
