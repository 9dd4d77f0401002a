/*
 * Credits one side mode by raising the matching remaining counter in the user's dungeon record
 * through SavedCount.Add, then saves the record. DataManager must already exist.
 */
using Utils;
namespace GameBase;

/// <summary>Adds side-mode keys to the dungeon record and writes it at once.</summary>
public static class DungeonKeys
{
    public static void Add(DungeonKey key, int count)
    {
        var dungeon = DataManager.Instance!.UserData.Dungeon;
        // A value outside the four kinds changes no counter, though the save below still runs.
        switch (key)
        {
            case DungeonKey.BossRush: dungeon.BossRushRemaining = SavedCount.Add(dungeon.BossRushRemaining, count); break;
            case DungeonKey.GoldRush: dungeon.GoldRushRemaining = SavedCount.Add(dungeon.GoldRushRemaining, count); break;
            case DungeonKey.ZombieKing: dungeon.ZombieKingRemaining = SavedCount.Add(dungeon.ZombieKingRemaining, count); break;
            case DungeonKey.ZombieVillage: dungeon.ZombieVillageRemaining = SavedCount.Add(dungeon.ZombieVillageRemaining, count); break;
        }
        dungeon.Save();
    }
}
