namespace GameBase;

/// <summary>
/// Numbers of the long stage tables: every entry is a three-digit mantissa m (1 &lt;= m &lt; 10) times a
/// power of ten, and the entry is the double product m x 10^e. A mantissa is kept as its three digits
/// (469 for 4.69) so that m is the same double as the written literal.
/// </summary>
static class StageCurve
{
    /// <summary>The table entry of mantissa digits n (100..999, 469 meaning 4.69) and exponent e.</summary>
    public static double Product(int digits, int exponent) => digits / 100.0 * Math.Pow(10, exponent);

    /// <summary>Rounds a positive value to three significant digits and gives it in the product form.</summary>
    public static double Round3(double value)
    {
        var e = (int)Math.Floor(Math.Log10(value));
        var n = (int)Math.Round(value / Math.Pow(10, e - 2), MidpointRounding.AwayFromZero);
        if (n >= 1000) { n = 100; e++; }
        return Product(n, e);
    }

    /// <summary>
    /// Fills entries first..last of a table: the anchors (index, digits, exponent) are kept exactly, and
    /// between two neighbouring anchors the entries follow a straight line in the logarithm of the value
    /// (constant growth per entry), rounded to three significant digits. Anchors are in index order and
    /// include first and last.
    /// </summary>
    public static void FillBetweenAnchors(List<double> table, (int index, int digits, int exponent)[] anchors)
    {
        for (var a = 0; a + 1 < anchors.Length; a++)
        {
            var (i0, n0, e0) = anchors[a];
            var (i1, n1, e1) = anchors[a + 1];
            var v0 = Product(n0, e0);
            var v1 = Product(n1, e1);
            table.Add(v0);
            for (var i = i0 + 1; i < i1; i++)
                table.Add(Round3(v0 * Math.Pow(v1 / v0, (double)(i - i0) / (i1 - i0))));
        }
        var (_, nLast, eLast) = anchors[^1];
        table.Add(Product(nLast, eLast));
    }
}
