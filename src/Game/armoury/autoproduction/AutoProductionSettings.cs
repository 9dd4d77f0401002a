using Utils;

namespace BaseGame;

/// <summary>
/// Automatic production's authored values (content/armoury/auto-production.json): the boost seconds an
/// advert grants, the gem price of every level, and per action its highest level and the times per 10
/// seconds each level adds.
/// </summary>
public sealed class AutoProductionSettings
{
    public readonly int autoProTimer = 1800;
    public readonly int priceUpgrade = 50;
    public readonly int maxLevelAutoMerge = 10;
    public readonly int maxLevelAutoSpawn = 10;
    public readonly int maxLevelAutoUpWall = 10;
    public readonly float autoMergePerLevel = 0.5f;
    public readonly float autoSpawnPerLevel = 0.5f;
    public readonly float autoUpWallPerLevel = 0.3f;

    public int MaxLevel(AutoProductionKind kind) => kind switch
    {
        AutoProductionKind.Merge => maxLevelAutoMerge,
        AutoProductionKind.Spawn => maxLevelAutoSpawn,
        _ => maxLevelAutoUpWall,
    };

    public float PerLevel(AutoProductionKind kind) => kind switch
    {
        AutoProductionKind.Merge => autoMergePerLevel,
        AutoProductionKind.Spawn => autoSpawnPerLevel,
        _ => autoUpWallPerLevel,
    };

    /// <summary>A boost of at least a second, a price above 0, and for every action at least one level that adds a rate above 0.</summary>
    public static void Check(AutoProductionSettings c, ContentChecker k)
    {
        k.That(c.autoProTimer >= 1, nameof(autoProTimer), "must be at least 1 second");
        k.Positive(c.priceUpgrade, nameof(priceUpgrade));
        k.That(c.maxLevelAutoMerge >= 1, nameof(maxLevelAutoMerge), "must be at least 1");
        k.That(c.maxLevelAutoSpawn >= 1, nameof(maxLevelAutoSpawn), "must be at least 1");
        k.That(c.maxLevelAutoUpWall >= 1, nameof(maxLevelAutoUpWall), "must be at least 1");
        k.Positive(c.autoMergePerLevel, nameof(autoMergePerLevel));
        k.Positive(c.autoSpawnPerLevel, nameof(autoSpawnPerLevel));
        k.Positive(c.autoUpWallPerLevel, nameof(autoUpWallPerLevel));
    }
}
