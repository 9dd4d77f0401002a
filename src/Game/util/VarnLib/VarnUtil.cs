using System.Globalization;
using System.Text;

namespace VarnLib;

/// <summary>Small text and time conveniences of the in-house library.</summary>
public static class VarnUtil
{
    /// <summary>The text forms of the objects, in order, with no separator.</summary>
    public static string JoinString(List<object> parts)
    {
        var sb = new StringBuilder();
        foreach (var p in parts) sb.Append(Convert.ToString(p, CultureInfo.InvariantCulture));
        return sb.ToString();
    }

    /// <summary>[minutes, seconds] of whole seconds.</summary>
    public static int[] ConvertSecondToMinute(int seconds) => new[] { seconds / 60, seconds % 60 };

    /// <summary>Whole minutes and the remaining seconds; only inputs above 60 are split (60 stays 0 and 60).</summary>
    public static (int minutes, float seconds) ConvertSecondToMinute(float seconds)
    {
        var minutes = 0;
        if (seconds > 60)
        {
            while (seconds >= 60)
            {
                seconds -= 60;
                minutes++;
            }
        }
        return (minutes, seconds);
    }

    /// <summary>[hours, minutes] of whole minutes.</summary>
    public static int[] ConvertMinuteToHourMinute(int minutes) => new[] { minutes / 60, minutes % 60 };

    /// <summary>[hours, minutes, seconds] of whole seconds.</summary>
    public static int[] ConvertSecondToFullOption(int seconds) => new[] { seconds / 3600, seconds % 3600 / 60, seconds % 60 };

    /// <summary>[days, hours, minutes, seconds] of whole seconds.</summary>
    public static int[] ConvertSecondToFullOptionWithDay(int seconds) =>
        new[] { seconds / 86400, seconds % 86400 / 3600, seconds % 3600 / 60, seconds % 60 };

    /// <summary>The texts of [m, s], each below 10 with a leading "0".</summary>
    public static string[] GetStringMS(int[] ms) => new[] { Pad(ms[0]), Pad(ms[1]) };

    /// <summary>The texts of [h, m, s], each below 10 with a leading "0".</summary>
    public static string[] GetStringHMS(int[] hms) => new[] { Pad(hms[0]), Pad(hms[1]), Pad(hms[2]) };

    /// <summary>[d, h, m, s] as one text: days "d" hours "h" minutes "m" seconds.</summary>
    public static string GetStringDHMS(int[] dhms) =>
        JoinString(new List<object> { Pad(dhms[0]), "d", Pad(dhms[1]), "h", Pad(dhms[2]), "m", Pad(dhms[3]) });

    static string Pad(int v) => v < 10 ? "0" + v.ToString(CultureInfo.InvariantCulture) : v.ToString(CultureInfo.InvariantCulture);
}
