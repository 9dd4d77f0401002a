using System.Globalization;

namespace Utils;

/// <summary>
/// Short display texts of amounts: the amount divided by a power of 1000 with a letter suffix for that
/// power (A = 10^3 ... Z = 10^78, then AA = 10^81 ... EZ = 10^468). The number is reduced to 15
/// significant digits and rounded half away from zero, in the device's culture. The bracket is chosen
/// on the unrounded value, so 9995 shows as 10.00A and 999999 as 1000A.
/// </summary>
public static class Number
{
    /// <summary>The highest suffix index (EZ).</summary>
    public const int MaxSuffix = 156;
    static readonly string[] suffixes = BuildSuffixes();

    /// <summary>The room a display text of any double needs (the widest is a negative number of 309 digits).</summary>
    public const int MaxLength = 352;

    /// <summary>Three significant digits above 1000; whole numbers below.</summary>
    public static string Format(double value)
    {
        Span<char> text = stackalloc char[MaxLength];
        return new string(text[..Format(value, text)]);
    }

    /// <summary>As <see cref="Format(double)"/>, written into <paramref name="into"/> (at least <see cref="MaxLength"/> long); answers the length.</summary>
    public static int Format(double value, Span<char> into)
    {
        if (value < Math.Pow(10, 3)) return Pattern(value, 0, "", into);
        return Bracketed(value, into);
    }

    public static string Format(int value) => Format((double)value);
    public static string Format(float value) => Format((double)value);

    /// <summary>As <see cref="Format(double)"/>, but values below 1000 keep two, one or no decimals.</summary>
    public static string PrettyFormat(double value)
    {
        Span<char> text = stackalloc char[MaxLength];
        int n;
        if (value < 10) n = Pattern(value, 2, "", text);
        else if (value < 100) n = Pattern(value, 1, "", text);
        else if (value < 1000) n = Pattern(value, 0, "", text);
        else n = Bracketed(value, text);
        return new string(text[..n]);
    }

    /// <summary>A whole-number mantissa with its suffix (the wall's hit points).</summary>
    public static string FormatWallHp(double value)
    {
        Span<char> text = stackalloc char[MaxLength];
        return new string(text[..FormatWallHp(value, text)]);
    }

    /// <summary>As <see cref="FormatWallHp(double)"/>, written into <paramref name="into"/>; answers the length.</summary>
    public static int FormatWallHp(double value, Span<char> into)
    {
        if (value < Math.Pow(10, 3)) return Pattern(value, 0, "", into);
        for (var s = 1; s <= MaxSuffix; s++)
            if (value < Math.Pow(10, 3 * s + 3)) return Pattern(value / Math.Pow(10, 3 * s), 0, suffixes[s], into);
        return Pattern(value, 0, "", into);
    }

    /// <summary>The suffix of index 1 to 156 (A .. EZ).</summary>
    public static string Suffix(int index) => suffixes[index];

    static int Bracketed(double value, Span<char> into)
    {
        for (var n = 4; n <= 3 * MaxSuffix + 3; n++)
        {
            if (!(value < Math.Pow(10, n))) continue;
            var k = n - 1;
            var s = k / 3;
            var decimals = 2 - k % 3;
            return Pattern(value / Math.Pow(10, 3 * s), decimals, suffixes[s], into);
        }
        return Pattern(value, 0, "", into);
    }

    static readonly string[] patterns = { "0", "0.0", "0.00" };

    /// <summary>
    /// The number with exactly <paramref name="decimals"/> decimals and no group separators, then the
    /// suffix. A negative number that rounds to zero shows without its sign.
    /// </summary>
    static int Pattern(double value, int decimals, string suffix, Span<char> into)
    {
        var format = CurrentFormat;
        if (!value.TryFormat(into, out var n, patterns[decimals], format))
            throw new ArgumentException("The text does not fit.", nameof(into));
        if (IsZero(into[..n])) 0d.TryFormat(into, out n, patterns[decimals], format);
        suffix.AsSpan().CopyTo(into[n..]);
        return n + suffix.Length;
    }

    static bool IsZero(ReadOnlySpan<char> text)
    {
        var digit = false;
        foreach (var c in text)
        {
            if (c is >= '1' and <= '9') return false;
            if (c == '0') digit = true;
        }
        return digit;
    }

    static NumberFormatInfo CurrentFormat =>
        (GameEngine.HasCurrent ? GameEngine.Current.Platform.Culture : CultureInfo.CurrentCulture).NumberFormat;

    static string[] BuildSuffixes()
    {
        var list = new string[MaxSuffix + 1];
        list[0] = "";
        for (var s = 1; s <= 26; s++) list[s] = ((char)('A' + s - 1)).ToString();
        for (var s = 27; s <= MaxSuffix; s++)
            list[s] = new string(new[] { (char)('A' + (s - 27) / 26), (char)('A' + (s - 27) % 26) });
        return list;
    }
}
