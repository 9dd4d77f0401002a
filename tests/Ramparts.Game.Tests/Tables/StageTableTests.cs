/*
 * Checks the stage lookups of GameplayConfig against known values: enemy ids, bosses, gold, attack
 * and hit points. An entry serves five stages, or ten for bosses. The enemy and boss tables start
 * again once the stages run past them, while the number tables stay on their last entry. The tests
 * share one loaded config, except the rebuild test, which reloads its own.
 */
using GameBase;

namespace Ramparts.Game.Tests.Tables;

public sealed class StageTableTests
{
    static readonly GameplayConfig config = Built();

    static GameplayConfig Built()
    {
        var c = new GameplayConfig();
        c.ReloadGameplayConfig();
        return c;
    }

    /// <summary>
    /// P(469, 1) is 4.69 * 10 = 46.9. Results are compared with no tolerance, so the config must
    /// hold the very same double, and reordering this arithmetic could change the last bit.
    /// </summary>
    static double P(int digits, int exponent) => digits / 100.0 * Math.Pow(10, exponent);

    /// <summary>
    /// Stage 246 gives 245 / 5 = 49, the last row, and stage 251 gives 50 % 50 = 0, the first row
    /// again.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1, 1, 1 })]
    [InlineData(5, new[] { 1, 1, 1 })]
    [InlineData(6, new[] { 1, 2, 51 })]
    [InlineData(50, new[] { 21, 42, 51 })]
    [InlineData(51, new[] { 6, 6, 6 })]
    [InlineData(246, new[] { 12, 23, 53 })]
    [InlineData(250, new[] { 12, 23, 53 })]
    [InlineData(251, new[] { 1, 1, 1 })]
    [InlineData(256, new[] { 1, 2, 51 })]
    [InlineData(100000, new[] { 12, 23, 53 })]
    public void WaveEnemyRowsWrapEvery250Stages(int stage, int[] ids)
    {
        Assert.Equal(ids, config.GetWaveEnemy(stage));
        // The lookup returns the table's own row, not a copy, so a caller that changed it would
        // change the table.
        Assert.Same(config._waveEnemyData[(stage - 1) / 5 % 50], config.GetWaveEnemy(stage));
    }

    /// <summary>
    /// The expected values follow entry (stage - 1) / 10 % 75: stage 750 reads entry 74 and stage
    /// 751 is back at entry 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(50, 5)]
    [InlineData(60, 3)]
    [InlineData(100, 7)]
    [InlineData(340, 1)]
    [InlineData(741, 3)]
    [InlineData(750, 3)]
    [InlineData(751, 1)]
    [InlineData(760, 1)]
    [InlineData(1500, 3)]
    public void BossesWrapEvery750Stages(int stage, int boss) => Assert.Equal(boss, config.GetWaveBoss(stage));

    [Fact]
    public void BossTableIsFiveConsecutiveBossesPerChapter()
    {
        int[][] chapters =
        {
            new[] { 1, 2, 3, 4, 5 }, new[] { 3, 4, 5, 6, 7 }, new[] { 13, 14, 15, 1, 2 }, new[] { 15, 1, 2, 3, 4 },
            new[] { 12, 13, 14, 15, 1 }, new[] { 14, 15, 1, 2, 3 },
        };
        // Chapters count from 1 and take five entries each, so chapter 7 starts at entry 30.
        int[] chapterNumbers = { 1, 2, 7, 8, 14, 15 };
        Assert.Equal(75, config._waveBossData.Count);
        for (var i = 0; i < chapters.Length; i++)
            Assert.Equal(chapters[i], config._waveBossData.GetRange(5 * (chapterNumbers[i] - 1), 5));
    }

    /// <summary>
    /// Gold does not rise steadily: entry 990 (stage 4951) holds 1,450,000, but the last, entry 999
    /// (stage 4996), holds 982,000.
    /// </summary>
    public static TheoryData<int, double> GoldEnemy => new()
    {
        { 1, P(469, 1) }, { 5, P(469, 1) }, { 20, P(469, 1) }, { 21, P(593, 1) }, { 36, P(115, 2) }, { 50, P(139, 2) },
        { 51, P(207, 2) }, { 451, P(124, 4) }, { 496, P(998, 3) }, { 501, P(153, 4) }, { 2496, P(246, 5) },
        { 4951, P(145, 6) }, { 4996, P(982, 5) }, { 5000, P(982, 5) }, { 5001, P(982, 5) }, { 99999, P(982, 5) },
    };

    [Theory, MemberData(nameof(GoldEnemy))]
    public void GoldPerEnemy(int stage, double gold) => Assert.Equal(gold, config.GetEnemyGold(stage));

    public static TheoryData<int, double> GoldPerHour => new()
    {
        { 1, P(722, 2) }, { 5, P(722, 2) }, { 6, P(251, 3) }, { 21, P(123, 4) }, { 46, P(432, 4) }, { 96, P(160, 5) },
        { 101, P(176, 5) }, { 246, P(953, 5) }, { 996, P(148, 7) }, { 4996, P(368, 8) }, { 5001, P(368, 8) },
        { 20000, P(368, 8) },
    };

    [Theory, MemberData(nameof(GoldPerHour))]
    public void GoldPerHourLookup(int stage, double gold) => Assert.Equal(gold, config.GetGoldPerHour(stage));

    /// <summary>
    /// With 1003 entries the attack table outlasts the gold tables: stage 5001 still moves on to
    /// entry 1000, and the last entry, 1002, is reached at stage 5011.
    /// </summary>
    public static TheoryData<int, double> Atk => new()
    {
        { 1, 1 }, { 10, 1 }, { 11, 2 }, { 21, 5 }, { 36, 30 }, { 41, P(503, 1) }, { 46, P(732, 1) }, { 51, P(119, 2) },
        { 96, P(759, 2) }, { 246, P(198, 4) }, { 996, P(506, 6) }, { 4996, P(260, 9) }, { 5001, P(261, 9) },
        { 5005, P(261, 9) }, { 5006, P(262, 9) }, { 5015, P(262, 9) }, { 5016, P(262, 9) }, { 80000, P(262, 9) },
    };

    [Theory, MemberData(nameof(Atk))]
    public void EnemyAttack(int stage, double atk) => Assert.Equal(atk, config.GetEnemyAtk(stage));

    [Theory]
    [InlineData(1, 10)]
    [InlineData(5, 10)]
    [InlineData(6, 20)]
    [InlineData(46, 400000)]
    [InlineData(50, 400000)]
    [InlineData(51, 700000)]
    [InlineData(56, 1225000)]
    [InlineData(61, 2143750)]
    public void EnemyHitPoints(int stage, double hp) => Assert.Equal(hp, config.GetEnemyHp(stage));

    [Theory]
    [InlineData(2496)]
    [InlineData(2500)]
    [InlineData(2501)]
    [InlineData(1000000)]
    public void EnemyHitPointsStopAtEntry499(int stage)
    {
        var expected = 400000.0;
        // Multiplies 490 times, once for each entry after entry 9, instead of using Math.Pow,
        // whose rounding could differ and fail the exact comparison.
        for (var k = 10; k <= 499; k++) expected *= 1.75;
        Assert.Equal(expected, config.GetEnemyHp(stage));
        Assert.Equal(4.905732e124, config.GetEnemyHp(stage), 4.905732e124 * 1e-6);
    }

    [Fact]
    public void TablesHaveTheirLengths()
    {
        Assert.Equal(50, config._waveEnemyData.Count);
        Assert.All(config._waveEnemyData, row => Assert.Equal(3, row.Count));
        Assert.Equal(1000, config._goldEnemy.Count);
        Assert.Equal(1000, config._goldPerHour.Count);
        Assert.Equal(1003, config._atkEnemy.Count);
        Assert.Equal(500, config._hpEnemy.Count);
    }

    [Fact]
    public void RebuildReplacesTablesWithEqualOnes()
    {
        var c = Built();
        // The tuple keeps references to the old lists, not copies, so a reload that refilled a
        // list in place would change it here too. The NotSame checks rule that out for the tables
        // they name.
        var before = (c._waveEnemyData, c._waveBossData, c._goldEnemy, c._goldPerHour, c._atkEnemy, c._hpEnemy);
        c.ReloadGameplayConfig();
        Assert.NotSame(before._goldEnemy, c._goldEnemy);
        Assert.NotSame(before._waveEnemyData, c._waveEnemyData);
        Assert.Equal(before._waveEnemyData, c._waveEnemyData);
        Assert.Equal(before._waveBossData, c._waveBossData);
        Assert.Equal(before._goldEnemy, c._goldEnemy);
        Assert.Equal(before._goldPerHour, c._goldPerHour);
        Assert.Equal(before._atkEnemy, c._atkEnemy);
        Assert.Equal(before._hpEnemy, c._hpEnemy);
    }
}
