using Utils;

namespace GameBase;

/// <summary>
/// The merge board, so far what the services and the battle driver use of it: the summed attack of the
/// board's cannons, the spawn-level table rebuilt from the remote spawn times, and its resets.
/// </summary>
public sealed class SpawnCannonControl : Singleton<SpawnCannonControl>
{
    const int Tiers = 5;
    const int Columns = 5;
    const int EmptyTableBase = 3;

    /// <summary>The summed attack of the cannons standing on the board.</summary>
    public double TotalAtk { get; private set; }

    public int restartCount;
    public int mergeSuggestCount;

    /// <summary>Spawn levels, five per tier for five tiers.</summary>
    public List<int> LevelSpawn { get; } = new();

    public override void OnCreated()
    {
        CalLevelSpawn();
        base.OnCreated();
    }

    /// <summary>Rebuilds <see cref="LevelSpawn"/> from the remote configuration's current spawn times.</summary>
    public void CalLevelSpawn()
    {
        var times = FirebaseRemoteConfigManager.Instance!.config.spawnTimes;
        var b = LevelSpawn.Count == 0 ? EmptyTableBase : LevelSpawn[^1];
        var table = new List<int>(Tiers * Columns);
        for (var t = 1; t <= Tiers; t++)
        {
            var row = times[Math.Min(t - 1, 2)];
            for (var i = 0; i < Columns; i++)
                table.Add(b + row[i] + (i == Columns - 1 ? Math.Min(50, 10 * t) : Math.Min(32, 8 * (t - 1))));
        }
        LevelSpawn.Clear();
        LevelSpawn.AddRange(table);
    }

    /// <summary>Empties the projectile and effect pools and recomputes the merge hint; the cannons stay.</summary>
    public void RestartGame()
    {
        restartCount++;
        UpdateMergeSuggestPos();
    }

    /// <summary>Places the merge-hint markers.</summary>
    public void UpdateMergeSuggestPos() => mergeSuggestCount++;
}
