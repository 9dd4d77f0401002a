/*
 * Picks the level or switch field of the blessing record that belongs to an action kind, for
 * reading or changing. The changes touch only the record passed in, so the popup calls
 * SaveBlessing after each one.
 */
using GameBase;
using Utils;

namespace BaseGame;

/// <summary>Each action's level and switch in the player's blessing record, so the manager and the popup treat the three alike.</summary>
public static class AutoProductionRecord
{
    /// <summary>
    /// The last arm serves UpWall and any kind not named, so a new kind would share the wall's
    /// level until all four switches here name it.
    /// </summary>
    public static int Level(UserBlessing record, AutoProductionKind kind) => kind switch
    {
        AutoProductionKind.Merge => record.AutoMergeCannonLevel,
        AutoProductionKind.Spawn => record.AutoSpawnCannonLevel,
        _ => record.AutoUpWallLevel,
    };

    /// <summary>
    /// Checks neither the highest level nor the price; the popup's Upgrade tests both first, then
    /// charges the gems and raises the level in one SaveStep.
    /// </summary>
    public static void RaiseLevel(UserBlessing record, AutoProductionKind kind)
    {
        switch (kind)
        {
            case AutoProductionKind.Merge: record.AutoMergeCannonLevel = SavedCount.Add(record.AutoMergeCannonLevel, 1); break;
            case AutoProductionKind.Spawn: record.AutoSpawnCannonLevel = SavedCount.Add(record.AutoSpawnCannonLevel, 1); break;
            default: record.AutoUpWallLevel = SavedCount.Add(record.AutoUpWallLevel, 1); break;
        }
    }

    public static bool Enabled(UserBlessing record, AutoProductionKind kind) => kind switch
    {
        AutoProductionKind.Merge => record.EnableAutoMergeCannon,
        AutoProductionKind.Spawn => record.EnableAutoSpawnCannon,
        _ => record.EnableAutoUpWall,
    };

    /// <summary>
    /// Flips the stored value, so a second call undoes the first.
    /// </summary>
    public static void Toggle(UserBlessing record, AutoProductionKind kind)
    {
        switch (kind)
        {
            case AutoProductionKind.Merge: record.EnableAutoMergeCannon = !record.EnableAutoMergeCannon; break;
            case AutoProductionKind.Spawn: record.EnableAutoSpawnCannon = !record.EnableAutoSpawnCannon; break;
            default: record.EnableAutoUpWall = !record.EnableAutoUpWall; break;
        }
    }
}
