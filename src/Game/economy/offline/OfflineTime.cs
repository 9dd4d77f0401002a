using System.Globalization;

namespace BaseGame;

/// <summary>
/// A stretch of time away, in milliseconds, already clamped to 0 and the cap: a clock set back before the
/// start pays nothing, and time beyond the cap is not paid. Hours, minutes and cards are counted from the
/// milliseconds, so a quarter hour is exactly a quarter hour.
/// </summary>
public readonly record struct OfflineTime(long Milliseconds)
{
    public const long MsPerHour = 3_600_000, MsPerMinute = 60_000;

    /// <summary>The time from <paramref name="sinceMs"/> to <paramref name="nowMs"/> (Unix milliseconds), clamped to 0 and <paramref name="maxHours"/>.</summary>
    public static OfflineTime Between(long sinceMs, long nowMs, float maxHours)
    {
        var cap = (long)Math.Round(maxHours * (double)MsPerHour);
        return new OfflineTime(Math.Clamp(nowMs - sinceMs, 0, cap));
    }

    /// <summary>A number of hours as a stretch of time.</summary>
    public static OfflineTime OfHours(float hours) => new((long)Math.Round(hours * (double)MsPerHour));

    public float Hours => (float)(Milliseconds / (double)MsPerHour);
    public long WholeHours => Milliseconds / MsPerHour;
    /// <summary>The whole minutes of the part of an hour.</summary>
    public long Minutes => Milliseconds % MsPerHour / MsPerMinute;

    /// <summary>The cards <paramref name="perHour"/> a hour pays for this time, whole cards only.</summary>
    public int Cards(int perHour) => (int)(Milliseconds * perHour / MsPerHour);

    /// <summary>Whether the time pays at least one card.</summary>
    public bool PaysACard(int perHour) => Cards(perHour) >= 1;

    /// <summary>"Collect for {hours}h{minutes}m (Max {max}h)".</summary>
    public string CollectText(float maxHours) =>
        string.Format(CultureInfo.InvariantCulture, "Collect for {0}h{1}m (Max {2}h)", WholeHours, Minutes, maxHours);
}
