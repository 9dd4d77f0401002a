using System.Globalization;

namespace Utils;

/// <summary>
/// Short texts for amounts: whole numbers below 1000; above, the amount over a power of 1000 with a
/// letter suffix (A = 10^3, B = 10^6, ..., Z = 10^78, then AA, AB, ...) and two, one or no decimals,
/// so that three significant digits show.
/// </summary>
public static class Number
{
    public static string Format(int value) => Format((double)value);

    public static string Format(float value) => Format((double)value);

    public static string Format(double value)
    {
        if (value < 1000) return Apply(value, 0, "");
        for (var n = 4; n <= 471; n++)
        {
            if (!(value < Math.Pow(10, n))) continue;
            var k = n - 1;
            var s = k / 3;
            return Apply(value / Math.Pow(10, 3 * s), 2 - k % 3, Suffix(s));
        }
        return Apply(value, 0, "");
    }

    /// <summary>The letters of suffix index s (1 to 156).</summary>
    static string Suffix(int s)
    {
        if (s <= 26) return ((char)('A' + s - 1)).ToString();
        var i = s - 27;
        return string.Concat((char)('A' + i / 26), (char)('A' + i % 26));
    }

    /// <summary>
    /// Shows the value with the given decimals: reduced to 15 significant digits first, then rounded half
    /// away from zero; a value that rounds to zero shows without a sign.
    /// </summary>
    static string Apply(double value, int decimals, string suffix)
    {
        var culture = CultureInfo.CurrentCulture;
        if (double.IsNaN(value) || double.IsInfinity(value)) return value.ToString(culture);
        if (Math.Abs(value) >= 1e28) return value.ToString("F" + decimals, culture) + suffix;
        var reduced = decimal.Parse(value.ToString("G15", CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture);
        var rounded = Math.Round(reduced, decimals, MidpointRounding.AwayFromZero);
        if (rounded == 0) rounded = 0m;
        return rounded.ToString("F" + decimals, culture) + suffix;
    }
}
