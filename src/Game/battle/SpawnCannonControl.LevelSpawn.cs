using System.Numerics;

namespace GameBase;

public sealed partial class SpawnCannonControl
{
    /// <summary>The spawn-level table, five entries per tier.</summary>
    public List<BigInteger> LevelSpawn = new();

    /// <summary>The spawn-time rows the table was last built from (the remote configuration's "spawnTimes").</summary>
    int[][] _spawnTimes = SpawnTimeTables.NewDefault();

    /// <summary>Rebuilds the five tiers of the table on top of the last entry of the old table (3 for none).</summary>
    public void CalLevelSpawn()
    {
        _spawnTimes = FirebaseRemoteConfigManager.Instance!.config.spawnTimes;
        var b = LevelSpawn.Count > 0 ? LevelSpawn[^1] : new BigInteger(3);
        var table = new List<BigInteger>(25);
        for (var t = 1; t <= 5; t++)
            for (var i = 0; i < 5; i++)
                table.Add(b + Term(t, i));
        LevelSpawn = table;
    }

    /// <summary>The entry for <paramref name="stage"/>, growing the table tier by tier as far as that stage needs.</summary>
    public BigInteger GetLevelSpawn(int stage)
    {
        var tier = stage / 5 + 1;
        while (LevelSpawn.Count / 5 < tier)
        {
            var t = LevelSpawn.Count / 5 + 1;
            for (var i = 0; i < 5; i++) LevelSpawn.Add(LevelSpawn[^1] + Term(t, i));
        }
        return LevelSpawn[stage];
    }

    int Term(int tier, int column) =>
        _spawnTimes[Math.Min(tier - 1, 2)][column] + (column == 4 ? Math.Min(50, 10 * tier) : Math.Min(32, 8 * (tier - 1)));
}
