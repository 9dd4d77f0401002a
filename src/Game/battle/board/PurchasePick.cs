namespace GameBase;

/// <summary>The cannon a purchase on the merge board yields.</summary>
public static class PurchasePick
{
    /// <summary>
    /// When no pair is on the board and the board is about to fill (its placements reach one below
    /// <paramref name="unlockedPositions"/>), a copy of its lowest cannon at <paramref name="spawnPos"/>, so
    /// the purchase makes a pair; none otherwise.
    /// </summary>
    public static CannonSpawn? PairMaker(Dictionary<int, CannonSpawn> placements, int spawnPos, bool pairShowing, int unlockedPositions)
    {
        if (pairShowing || placements.Count == 0 || placements.Count < unlockedPositions - 1) return null;
        CannonSpawn? lowest = null;
        foreach (var cs in placements.Values)
            if (lowest == null || cs.MergeLevel < lowest.MergeLevel) lowest = cs;
        return new CannonSpawn { Slot = spawnPos, Id = lowest!.Id, MergeLevel = lowest.MergeLevel };
    }

    /// <summary>A cannon of kind <paramref name="id"/> at <paramref name="spawnPos"/>, three levels below the best of that kind (or of the board) and at least level 1.</summary>
    public static CannonSpawn OfKind(Dictionary<int, CannonSpawn> placements, int spawnPos, int id)
    {
        int bestOfId = 0, bestOfAll = 0;
        foreach (var cs in placements.Values)
        {
            bestOfAll = Math.Max(bestOfAll, cs.MergeLevel);
            if (cs.Id == id) bestOfId = Math.Max(bestOfId, cs.MergeLevel);
        }
        var best = bestOfId > 0 ? bestOfId : bestOfAll;
        return new CannonSpawn { Slot = spawnPos, Id = id, MergeLevel = Math.Max(1, best - 3) };
    }
}
