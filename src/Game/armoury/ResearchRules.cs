namespace BaseGame;

/// <summary>The arithmetic of the research timer: a level's duration under the speed bonus, the time left of a research, and moving its start.</summary>
public static class ResearchRules
{
    /// <summary>How many research adverts a day the skip allows.</summary>
    public const int DailyAdverts = 4;
    /// <summary>The minutes one advert takes off the running research.</summary>
    public const int AdSkipMinutes = 30;

    /// <summary>
    /// The seconds a level takes: its time shortened by the research speed bonus (in percent), in single
    /// precision; a bonus of -100% or less stops research.
    /// </summary>
    public static float Duration(int researchTime, float speedResearch)
    {
        var divisor = 1f + speedResearch / 100f;
        return divisor > 0f ? researchTime / divisor : float.MaxValue;
    }

    /// <summary>
    /// The whole seconds left of a research of <paramref name="duration"/> seconds begun at <paramref name="start"/>;
    /// never more than the duration, so a clock set back cannot make a research longer.
    /// </summary>
    public static int Remaining(float duration, DateTime start, DateTime now)
    {
        var left = duration - Utils.Helper.SecondsSince(start, now);
        return left >= int.MaxValue ? int.MaxValue : (int)left;
    }

    /// <summary><paramref name="start"/> moved by <paramref name="minutes"/> (back for a negative amount), kept within the dates a text can hold.</summary>
    public static DateTime Shift(DateTime start, int minutes)
    {
        var room = minutes < 0 ? (start - DateTime.MinValue).TotalMinutes : (DateTime.MaxValue - start).TotalMinutes;
        if (Math.Abs((double)minutes) >= room) return minutes < 0 ? DateTime.MinValue.AddYears(1) : DateTime.MaxValue.AddYears(-1);
        return start.AddMinutes(minutes);
    }
}
