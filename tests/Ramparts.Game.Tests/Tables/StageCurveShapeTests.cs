/*
 * Checks the generated stage tables of GameplayConfig for number form, direction and growth
 * instead of comparing every entry. One config is built once, loaded through ReloadGameplayConfig
 * and shared by the tests, which only read it. AssertProductForm checks single values, and the
 * tests add the rules between neighbours, pairs and chapters of ten entries.
 */
using GameBase;

namespace Ramparts.Game.Tests.Tables;

/// <summary>The long tables keep the form and shape their generators promise.</summary>
public sealed class StageCurveShapeTests
{
    static readonly GameplayConfig config = Built();

    static GameplayConfig Built()
    {
        var c = new GameplayConfig();
        c.ReloadGameplayConfig();
        return c;
    }

    /// <summary>The value is exactly (digits / 100) x 10^e for three digits and an exponent in the range.</summary>
    static void AssertProductForm(double value, int minExp, int maxExp, string where)
    {
        // The value must be positive for the logarithm. The small addend keeps an exact power of
        // ten from landing one exponent too low when Log10 comes out a hair under the whole
        // number.
        var e = (int)Math.Floor(Math.Log10(value) + 1e-12);
        var digits = (int)Math.Round(value / Math.Pow(10, e - 2));
        // Rounding can carry to 1000, which is rewritten as 100 with the next exponent.
        if (digits >= 1000) { digits /= 10; e++; }
        Assert.True(digits is >= 100 and <= 999, $"{where}: {value} has no three-digit mantissa");
        Assert.True(e >= minExp && e <= maxExp, $"{where}: exponent {e} of {value} outside {minExp}..{maxExp}");
        // Equality is exact on purpose: 12400 must be the very double that 1.24 x 10^4 gives.
        Assert.True(digits / 100.0 * Math.Pow(10, e) == value, $"{where}: {value} is not the product {digits / 100.0} x 10^{e}");
    }

    [Fact]
    public void GoldPerHourAndAttackNeverFallAndKeepTheirForm()
    {
        for (var i = 0; i < 1000; i++) AssertProductForm(config._goldPerHour[i], 2, 8, $"_goldPerHour[{i}]");
        // The form is checked from index 8 on; the first eight entries only have to keep the order
        // tested below.
        for (var i = 8; i < 1003; i++) AssertProductForm(config._atkEnemy[i], 1, 9, $"_atkEnemy[{i}]");
        for (var i = 1; i < 1000; i++) Assert.True(config._goldPerHour[i] >= config._goldPerHour[i - 1], $"_goldPerHour falls at {i}");
        for (var i = 1; i < 1003; i++) Assert.True(config._atkEnemy[i] >= config._atkEnemy[i - 1], $"_atkEnemy falls at {i}");
        Assert.InRange(config._goldPerHour[19] / config._goldPerHour[9], 3.6, 3.8);
        Assert.InRange(config._goldPerHour[999] / config._goldPerHour[989], 1.0, 1.04);
        Assert.InRange(config._atkEnemy[19] / config._atkEnemy[9], 10.3, 10.5);
        Assert.InRange(config._atkEnemy[999] / config._atkEnemy[989], 1.02, 1.06);
    }

    [Fact]
    public void GoldPerEnemyComesInPairsFallingWithinLaterChapters()
    {
        var g = config._goldEnemy;
        for (var i = 0; i < 1000; i++) AssertProductForm(g[i], 1, 6, $"_goldEnemy[{i}]");
        for (var j = 0; j < 500; j++) Assert.True(g[2 * j + 1] >= g[2 * j], $"pair {j}: second below first");
        // Chapter c starts at index 10 * (c - 1), so this is the jump from one chapter's last
        // entry to the next one's first: for c = 11, 15300 / 9980 is about 1.53.
        for (var c = 2; c <= 100; c++)
            Assert.InRange(g[10 * (c - 1)] / g[10 * (c - 1) - 1], 1.485, 1.655);
        for (var c = 6; c <= 100; c++)
        {
            var start = 10 * (c - 1);
            // Compares with the entry two back, since the second of a pair may exceed the first:
            // in chapter 10, 12700 follows 12400, but 11200 is below 12400.
            for (var i = start + 2; i < start + 10; i++)
                Assert.True(g[i] < g[i - 2], $"chapter {c}: entry {i} does not fall below the pair before");
            Assert.InRange(g[start + 9] / g[start], 0.67, 0.93);
        }
        double[] chapter10 = { 12400, 12700, 11200, 11500, 10800, 11000, 10300, 10500, 9780, 9980 };
        // The tolerance scales with the value and allows only for floating-point error.
        for (var i = 0; i < 10; i++) Assert.Equal(chapter10[i], g[90 + i], chapter10[i] * 1e-12);
        Assert.Equal(15300, g[100], 1e-9);
        // The first chapters rise or stay about level.
        for (var c = 1; c <= 5; c++) Assert.True(g[10 * c - 1] >= 0.98 * g[10 * (c - 1)], $"chapter {c} falls");
    }
}
