namespace GameBase;

/// <summary>
/// The merge board's spawn-level table: five entries per tier, each the entry before it plus its tier's
/// term from the spawn-time rows (the remote configuration's "spawnTimes").
/// </summary>
public static class SpawnLevelTable
{
    /// <summary>The first five tiers, built on top of <paramref name="last"/> (the old table's last entry).</summary>
    public static List<BigInteger> Build(int[][] spawnTimes, BigInteger last)
    {
        var table = new List<BigInteger>(25);
        for (var t = 1; t <= 5; t++)
            for (var i = 0; i < 5; i++)
                table.Add(last + Term(spawnTimes, t, i));
        return table;
    }

    /// <summary>Grows the table tier by tier as far as <paramref name="stage"/> needs and answers its entry.</summary>
    public static BigInteger At(List<BigInteger> table, int[][] spawnTimes, int stage)
    {
        var tier = stage / 5 + 1;
        while (table.Count / 5 < tier)
        {
            var t = table.Count / 5 + 1;
            for (var i = 0; i < 5; i++) table.Add(table[^1] + Term(spawnTimes, t, i));
        }
        return table[stage];
    }

    static int Term(int[][] spawnTimes, int tier, int column) =>
        spawnTimes[Math.Min(tier - 1, 2)][column] + (column == 4 ? Math.Min(50, 10 * tier) : Math.Min(32, 8 * (tier - 1)));
}
