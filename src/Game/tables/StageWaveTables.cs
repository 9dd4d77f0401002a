namespace GameBase;

/// <summary>The enemy kinds of every block of five stages and the boss of every block of ten.</summary>
static class StageWaveTables
{
    /// <summary>
    /// Fifty rows of three enemy kind ids. Rows 10c to 10c + 9 belong to chapter c + 1 of a five-chapter
    /// cycle, one row per five stages of the chapter; a wave draws one of the three positions at each
    /// spawn, so a kind listed twice comes twice as often.
    /// </summary>
    static readonly int[,] waves =
    {
        // Chapter 1 of the cycle
        { 1, 1, 1 }, { 1, 2, 51 }, { 2, 2, 11 }, { 1, 14, 42 }, { 2, 14, 52 },
        { 1, 11, 12 }, { 2, 42, 51 }, { 51, 51, 11 }, { 11, 14, 52 }, { 21, 42, 51 },
        // Chapter 2
        { 6, 6, 6 }, { 6, 13, 15 }, { 13, 25, 41 }, { 15, 41, 57 }, { 13, 15, 25 },
        { 6, 6, 55 }, { 15, 57, 57 }, { 6, 13, 25 }, { 41, 41, 25 }, { 6, 57, 57 },
        // Chapter 3
        { 5, 5, 5 }, { 1, 5, 11 }, { 1, 3, 22 }, { 5, 32, 52 }, { 11, 22, 32 },
        { 1, 3, 5 }, { 22, 1, 56 }, { 3, 32, 52 }, { 1, 5, 32 }, { 56, 56, 22 },
        // Chapter 4
        { 7, 7, 7 }, { 4, 7, 12 }, { 4, 12, 24 }, { 7, 24, 31 }, { 4, 12, 31 },
        { 24, 24, 54 }, { 7, 7, 31 }, { 57, 57, 12 }, { 12, 31, 54 }, { 4, 7, 24 },
        // Chapter 5
        { 3, 3, 3 }, { 3, 4, 52 }, { 4, 4, 12 }, { 4, 23, 31 }, { 3, 4, 53 },
        { 12, 13, 23 }, { 4, 13, 23 }, { 52, 52, 21 }, { 4, 13, 31 }, { 12, 23, 53 },
    };

    public const int BossCount = 75;

    public static List<List<int>> WaveEnemyRows()
    {
        var rows = new List<List<int>>(waves.GetLength(0));
        for (var r = 0; r < waves.GetLength(0); r++)
            rows.Add(new List<int> { waves[r, 0], waves[r, 1], waves[r, 2] });
        return rows;
    }

    /// <summary>
    /// Seventy-five boss ids, five per chapter of a fifteen-chapter cycle: chapter c meets the five
    /// consecutive bosses starting at 2 x (c - 1) + 1, where boss 15 is followed by boss 1.
    /// </summary>
    public static List<int> WaveBosses()
    {
        var bosses = new List<int>(BossCount);
        for (var i = 0; i < BossCount; i++) bosses.Add((2 * (i / 5) + i % 5) % 15 + 1);
        return bosses;
    }
}
