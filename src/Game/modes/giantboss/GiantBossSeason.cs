using Utils;

namespace BaseGame;

/// <summary>
/// Where the giant-boss season clock stands at a moment: seasons of <c>timeEvent</c> seconds follow one another from
/// the start date, read as a UTC time. Before the start date, within one season's length, the index is 0 and more than
/// a season's seconds are left.
/// </summary>
public readonly struct GiantBossSeason
{
    /// <summary>The season's number from 0, the elapsed seconds over the season length truncated toward zero.</summary>
    public readonly int Index;
    /// <summary>Seconds from now to the season's end.</summary>
    public readonly double SecondsLeft;
    /// <summary>The part of the season still to run, the seconds left over the season length.</summary>
    public readonly double FractionLeft;

    GiantBossSeason(int index, double secondsLeft, double fractionLeft)
    {
        Index = index;
        SecondsLeft = secondsLeft;
        FractionLeft = fractionLeft;
    }

    /// <summary>The season at <paramref name="utcNow"/>; a start date that does not read counts as the device's local now.</summary>
    public static GiantBossSeason At(BossGiantEventAssetData config, DateTime utcNow)
    {
        Helper.TryParseDate(config.startDateEvent, out var start);
        var elapsed = (utcNow - start).TotalSeconds;
        var index = (int)(elapsed / config.timeEvent);
        var into = (utcNow - start.AddSeconds((double)index * config.timeEvent)).TotalSeconds;
        var left = config.timeEvent - into;
        return new GiantBossSeason(index, left, left / config.timeEvent);
    }

    /// <summary>The season now, by the game's clock.</summary>
    public static GiantBossSeason Now(BossGiantEventAssetData config) => At(config, GameClock.UtcNow.UtcDateTime);

    /// <summary>The whole seconds left, for a countdown; never below 0.</summary>
    public int WholeSecondsLeft => SecondsLeft <= 0 ? 0 : (int)Math.Min(SecondsLeft, int.MaxValue);
}
