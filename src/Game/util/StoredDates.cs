using System.Globalization;

namespace Utils;

/// <summary>The one text form of the dates the game stores, and the time zone maths around them.</summary>
public static class StoredDates
{
    /// <summary>The format of every date the game stores as text.</summary>
    public const string Format = "dd-MM-yyyy--HH-mm-ss";

    /// <summary>The same moment in UTC as the device-local time <paramref name="t"/>.</summary>
    public static DateTime ToUtc(DateTime t)
    {
        var local = DateTime.SpecifyKind(t, DateTimeKind.Unspecified);
        return DateTime.SpecifyKind(local - GameClock.Zone.GetUtcOffset(local), DateTimeKind.Utc);
    }

    /// <summary>Parses a stored date text; on failure answers false with the current time.</summary>
    public static bool TryParse(string? text, out DateTime result)
    {
        if (!string.IsNullOrEmpty(text)
            && DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out result))
            return true;
        result = GameClock.Now;
        return false;
    }

    /// <summary><paramref name="t"/> in the stored date form.</summary>
    public static string Write(DateTime t) => t.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>Seconds from <paramref name="start"/> to <paramref name="now"/>; never negative, so a clock set back counts as no time passed.</summary>
    public static double SecondsSince(DateTime start, DateTime now) => Math.Max(0d, (now - start).TotalSeconds);
}
