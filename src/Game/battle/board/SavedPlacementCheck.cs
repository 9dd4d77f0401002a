using Ramparts.Engine.Diagnostics;

namespace GameBase;

/// <summary>
/// The saved placements the merge board cannot stand (a cannon id without a template, a position outside
/// the board) are dropped and each is logged, so a damaged save still opens the board.
/// </summary>
public static class SavedPlacementCheck
{
    /// <summary>Drops the bad placements; answers whether any was dropped.</summary>
    public static bool DropBad(Dictionary<int, CannonSpawn> placements, int templates, Logger log)
    {
        List<int>? bad = null;
        foreach (var (key, cs) in placements)
        {
            var why = BadReason(key, cs, templates);
            if (why == null) continue;
            log.Warning($"SpawnCannonControl: saved placement at {key} (id {cs.Id}, slot {cs.Slot}) dropped: {why}.");
            (bad ??= new List<int>()).Add(key);
        }
        if (bad == null) return false;
        foreach (var key in bad) placements.Remove(key);
        return true;
    }

    static string? BadReason(int key, CannonSpawn? cs, int templates)
    {
        if (cs == null) return "no placement";
        if (key is < 0 or >= SpawnCannonControl.PositionCount || cs.Slot is < 0 or >= SpawnCannonControl.PositionCount) return "the position is not on the board";
        if (cs.Id < 0 || cs.Id >= templates) return "no cannon has this id";
        return null;
    }
}
