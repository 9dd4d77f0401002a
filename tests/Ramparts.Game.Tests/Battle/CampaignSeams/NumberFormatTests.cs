/*
 * Pins the text Number.Format gives for amounts across the range of a double, and its use of the
 * current culture.
 */
using System.Globalization;
using Utils;

namespace Ramparts.Game.Tests.Battle.CampaignSeams;

public sealed class NumberFormatTests
{
    /// <summary>
    /// The suffix and the number of decimals are chosen before rounding: 999999 is 999.999
    /// thousands and shows as 1000A, not 1.00B, and 99950 keeps the one decimal of 99.95 as 100.0A.
    /// Suffixes step by a thousand, so Z is reached at 1e78 and AA follows at 1e81. Negative
    /// amounts get no suffix.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(9.995, "10")]
    [InlineData(999.4, "999")]
    [InlineData(999.5, "1000")]
    [InlineData(1000, "1.00A")]
    [InlineData(1005, "1.01A")]
    [InlineData(1015, "1.02A")]
    [InlineData(1499, "1.50A")]
    [InlineData(9995, "10.00A")]
    [InlineData(12345, "12.3A")]
    [InlineData(99950, "100.0A")]
    [InlineData(123456, "123A")]
    [InlineData(999999, "1000A")]
    [InlineData(1234567, "1.23B")]
    [InlineData(1.5e12, "1.50D")]
    [InlineData(1e78, "1.00Z")]
    [InlineData(1e81, "1.00AA")]
    [InlineData(1e159, "1.00BA")]
    [InlineData(1e307, "10.0CX")]
    [InlineData(double.MaxValue, "180CX")]
    [InlineData(-999.5, "-1000")]
    [InlineData(-1234567, "-1234567")]
    [InlineData(-1e9, "-1000000000")]
    [InlineData(-0.4, "0")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    [InlineData(double.NaN, "NaN")]
    public void AmountsShowWithThreeDigitsAndTheirSuffix(double value, string expected)
    {
        var culture = CultureInfo.CurrentCulture;
        // The expected texts use a point, so the culture is fixed here and restored in the finally
        // block, or it would leak into later tests on this thread.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try { Assert.Equal(expected, Number.Format(value)); }
        finally { CultureInfo.CurrentCulture = culture; }
    }

    [Fact]
    public void TheDecimalSeparatorIsTheCulturesAndIntAndFloatMatchTheDouble()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal("1,23A", Number.Format(1234));
            Assert.Equal(Number.Format(1234.0), Number.Format(1234));
            Assert.Equal(Number.Format((double)1234.5f), Number.Format(1234.5f));
        }
        finally { CultureInfo.CurrentCulture = culture; }
    }
}
