/*
 * Tests the three number formats, their letter suffixes and their use of the device's culture.
 * Format, PrettyFormat and FormatWallHp are run over the same values, so a row shows where they
 * differ. The culture is read from the engine's platform, so each test sets it there before
 * formatting.
 */
using System.Globalization;
using Utils;

namespace Ramparts.Game.Tests.Util;

public sealed class NumberTests : GameTest
{
    /// <summary>
    /// Fixes the separators for the tables, whatever the culture of the machine that runs them.
    /// </summary>
    public NumberTests() => Engine.Platform.Culture = CultureInfo.InvariantCulture;

    /// <summary>
    /// Each power of 1000 takes the next suffix: 1e81 is 1000 to the 27th, so AA. From 1000 up,
    /// Format and PrettyFormat choose two, one or no decimals by the value before rounding: 9995 is
    /// 9.995 thousands, keeps two and gives 10.00A, and 999500 gives 1000A without moving on to B.
    /// Halves round away from zero, even 1005, although the double nearest 1.005 lies just below
    /// it. Negative values get no suffix, and one that rounds to zero loses its sign.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0.00", "0")]
    [InlineData(7, "7", "7.00", "7")]
    [InlineData(9.995, "10", "10.00", "10")]
    [InlineData(12.34, "12", "12.3", "12")]
    [InlineData(99.95, "100", "100.0", "100")]
    [InlineData(999.4, "999", "999", "999")]
    [InlineData(999.5, "1000", "1000", "1000")]
    [InlineData(999.99, "1000", "1000", "1000")]
    [InlineData(1000, "1.00A", "1.00A", "1A")]
    [InlineData(1005, "1.01A", "1.01A", "1A")]
    [InlineData(1015, "1.02A", "1.02A", "1A")]
    [InlineData(1234, "1.23A", "1.23A", "1A")]
    [InlineData(1499, "1.50A", "1.50A", "1A")]
    [InlineData(1500, "1.50A", "1.50A", "2A")]
    [InlineData(2500, "2.50A", "2.50A", "3A")]
    [InlineData(9994, "9.99A", "9.99A", "10A")]
    [InlineData(9995, "10.00A", "10.00A", "10A")]
    [InlineData(12345, "12.3A", "12.3A", "12A")]
    [InlineData(99950, "100.0A", "100.0A", "100A")]
    [InlineData(123456, "123A", "123A", "123A")]
    [InlineData(999500, "1000A", "1000A", "1000A")]
    [InlineData(999999, "1000A", "1000A", "1000A")]
    [InlineData(1234567, "1.23B", "1.23B", "1B")]
    [InlineData(1.5e12, "1.50D", "1.50D", "2D")]
    [InlineData(2.5e15, "2.50E", "2.50E", "3E")]
    [InlineData(1e78, "1.00Z", "1.00Z", "1Z")]
    [InlineData(9.99e80, "999Z", "999Z", "999Z")]
    [InlineData(1e81, "1.00AA", "1.00AA", "1AA")]
    [InlineData(1e159, "1.00BA", "1.00BA", "1BA")]
    [InlineData(1e306, "1.00CX", "1.00CX", "1CX")]
    [InlineData(1e307, "10.0CX", "10.0CX", "10CX")]
    [InlineData(1e308, "100CX", "100CX", "100CX")]
    [InlineData(double.MaxValue, "180CX", "180CX", "180CX")]
    [InlineData(-5, "-5", "-5.00", "-5")]
    [InlineData(-999.5, "-1000", "-999.50", "-1000")]
    [InlineData(-1234, "-1234", "-1234.00", "-1234")]
    [InlineData(-1234567, "-1234567", "-1234567.00", "-1234567")]
    [InlineData(-1e9, "-1000000000", "-1000000000.00", "-1000000000")]
    [InlineData(-0.4, "0", "-0.40", "0")]
    [InlineData(-0.001, "0", "0.00", "0")]
    [InlineData(0.125, "0", "0.13", "0")]
    [InlineData(double.PositiveInfinity, "Infinity", "Infinity", "Infinity")]
    [InlineData(double.NaN, "NaN", "NaN", "NaN")]
    public void FormatsOverTheTable(double value, string format, string pretty, string wallHp)
    {
        Assert.Equal(format, Number.Format(value));
        Assert.Equal(pretty, Number.PrettyFormat(value));
        Assert.Equal(wallHp, Number.FormatWallHp(value));
    }

    /// <summary>
    /// Counts from 1 like spreadsheet columns: 53 is 2 × 26 + 1, so BA, and 102 is 3 × 26 + 24, so
    /// CX. That is the highest suffix a double reaches, at 1e306; the last two rows go beyond it.
    /// </summary>
    [Theory]
    [InlineData(1, "A")]
    [InlineData(26, "Z")]
    [InlineData(27, "AA")]
    [InlineData(52, "AZ")]
    [InlineData(53, "BA")]
    [InlineData(102, "CX")]
    [InlineData(105, "DA")]
    [InlineData(156, "EZ")]
    public void SuffixesRunFromOneToTwoLetters(int index, string suffix) => Assert.Equal(suffix, Number.Suffix(index));

    [Theory]
    [InlineData(1234, "1,23A", "1,23A", "1A")]
    [InlineData(5.5, "6", "5,50", "6")]
    [InlineData(12345, "12,3A", "12,3A", "12A")]
    [InlineData(-0.4, "0", "-0,40", "0")]
    public void UsesTheDevicesDecimalSeparator(double value, string format, string pretty, string wallHp)
    {
        // InvariantCulture itself is read-only, so its separators can be changed only on a clone.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        Engine.Platform.Culture = comma;
        Assert.Equal(format, Number.Format(value));
        Assert.Equal(pretty, Number.PrettyFormat(value));
        Assert.Equal(wallHp, Number.FormatWallHp(value));
    }

    [Fact]
    public void UsesTheCulturesInfinityAndNaNTexts()
    {
        // Infinity and NaN skip scaling and suffixes and come out as the culture's own symbols,
        // which are set here to texts that no default would give.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.PositiveInfinitySymbol = "∞";
        culture.NumberFormat.NaNSymbol = "n/a";
        Engine.Platform.Culture = culture;
        Assert.Equal("∞", Number.Format(double.PositiveInfinity));
        Assert.Equal("n/a", Number.FormatWallHp(double.NaN));
    }

    [Theory]
    [InlineData(1234)]
    [InlineData(-77)]
    [InlineData(123456789)]
    public void IntAndFloatFormsMatchTheDoubleForm(int value)
    {
        Assert.Equal(Number.Format((double)value), Number.Format(value));
        // Dividing by 7 gives fractions: 1234 becomes about 176.29. The expected text is made from
        // the float widened to double, so both sides start from the same inexact value.
        var f = value / 7f;
        Assert.Equal(Number.Format((double)f), Number.Format(f));
    }
}
