using Ramparts.Engine;

namespace Utils;

/// <summary>The game's source of "now": the engine's clock, read in the device's time zone.</summary>
public static class GameClock
{
    /// <summary>The device's time zone.</summary>
    public static TimeZoneInfo Zone => GameEngine.Current.Clock.LocalTimeZone;

    /// <summary>The current moment.</summary>
    public static DateTimeOffset UtcNow => GameEngine.Current.Clock.GetUtcNow();

    /// <summary>The current local date and time of the device.</summary>
    public static DateTime Now => TimeZoneInfo.ConvertTime(UtcNow, Zone).DateTime;
}
