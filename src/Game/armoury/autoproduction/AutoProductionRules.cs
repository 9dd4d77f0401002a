using System.Globalization;

namespace BaseGame;

/// <summary>Automatic production's arithmetic and texts: rates in times per 10 seconds, the period between actions, and the rows' and boost's texts.</summary>
public static class AutoProductionRules
{
    /// <summary>The seconds a rate of 1 waits between actions.</summary>
    public const float Window = 10f;

    /// <summary>The rate an action runs at: its highest level's during a boost, else its own level's.</summary>
    public static float EffectiveRate(float current, float max, bool boosted) => boosted ? max : current;

    /// <summary>The seconds between actions at <paramref name="rate"/>; none ever at a rate of 0.</summary>
    public static float Period(float rate) => rate > 0f ? Window / rate : float.PositiveInfinity;

    /// <summary>A running cooldown cut to the period of a new rate when that is shorter.</summary>
    public static float Shorten(float cooldown, float rate) => Math.Min(cooldown, Period(rate));

    /// <summary>"mm:ss" of whole seconds.</summary>
    public static string Clock(int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60, seconds % 60);

    public static string Name(AutoProductionKind kind) => kind switch
    {
        AutoProductionKind.Merge => "Auto merge cannon",
        AutoProductionKind.Spawn => "Auto spawn cannon",
        _ => "Auto up wall",
    };

    /// <summary>A row's text: the rate now and, below the highest level, the highest rate.</summary>
    public static string Description(AutoProductionKind kind, float rate, float maxRate, bool atMax)
    {
        var text = Name(kind) + " <color=green>" + Rate(rate) + "</color> times per 10s";
        return atMax ? text : text + " (<color=yellow>Max " + Rate(maxRate) + "</color>)";
    }

    public static string Rate(float rate) => rate.ToString("0.0", CultureInfo.InvariantCulture);
}
