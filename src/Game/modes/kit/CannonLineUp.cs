using GameBase;

namespace BaseGame;

/// <summary>The placements of a side battle's cannon line-up: one cannon per slot marker, all at the board's best merge level.</summary>
public static class CannonLineUp
{
    /// <summary>The player's owned cannons (upgrade level above 0) in the collection's order.</summary>
    public static List<CannonData> Owned(UserCannonData data)
    {
        var owned = new List<CannonData>();
        foreach (var cannon in data.CannonData.Values)
            if (cannon.UpgradeLevel > 0) owned.Add(cannon);
        owned.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        return owned;
    }

    /// <summary>
    /// The cannons cut to <paramref name="slots"/>, or padded with copies of the last one; each stands on its slot at
    /// the highest merge level of the campaign board (0 when the board is empty). None for no cannon at all.
    /// </summary>
    public static List<CannonSpawn> Placements(IReadOnlyList<CannonData> cannons, int slots, UserCannonSpawn board)
    {
        var placements = new List<CannonSpawn>(slots);
        if (cannons.Count == 0) return placements;
        var mergeLevel = 0;
        foreach (var cs in board.CannonSpawn.Values) mergeLevel = Math.Max(mergeLevel, cs.MergeLevel);
        for (var i = 0; i < slots; i++)
            placements.Add(new CannonSpawn { Slot = i, Id = cannons[Math.Min(i, cannons.Count - 1)].Id, MergeLevel = mergeLevel });
        return placements;
    }
}
