namespace Ramparts.Engine.Platform;

/// <summary>A clock that only moves when told to, in a chosen time zone; tests use it to move the date.</summary>
public sealed class ManualClock : TimeProvider
{
    DateTimeOffset now;
    readonly TimeZoneInfo zone;

    public ManualClock(DateTimeOffset start, TimeZoneInfo? zone = null)
    {
        now = start;
        this.zone = zone ?? TimeZoneInfo.Utc;
    }

    public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();
    public override TimeZoneInfo LocalTimeZone => zone;

    public void Advance(TimeSpan by) => now += by;
    public void Set(DateTimeOffset to) => now = to;
}
