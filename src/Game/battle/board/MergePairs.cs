namespace GameBase;

/// <summary>Which placements of the merge board merge: two of the same cannon kind and merge level.</summary>
public static class MergePairs
{
    public static bool IsEqual(CannonSpawn a, CannonSpawn b) => a.Id == b.Id && a.MergeLevel == b.MergeLevel;

    /// <summary>The first pair of equal placements among positions 0 to <paramref name="positions"/> - 1: the lowest first position, then the lowest second.</summary>
    public static bool FindFirst(Dictionary<int, CannonSpawn> placements, int positions, out int first, out int second)
    {
        for (var i = 0; i < positions; i++)
        {
            if (!placements.TryGetValue(i, out var a)) continue;
            for (var j = i + 1; j < positions; j++)
            {
                if (placements.TryGetValue(j, out var b) && IsEqual(a, b))
                {
                    first = i;
                    second = j;
                    return true;
                }
            }
        }
        first = second = -1;
        return false;
    }

    /// <summary>The highest merge level of the kind <paramref name="cannonId"/> on the board, 0 for none.</summary>
    public static int BestOf(Dictionary<int, CannonSpawn> placements, int cannonId)
    {
        var best = 0;
        foreach (var cs in placements.Values)
            if (cs.Id == cannonId) best = Math.Max(best, cs.MergeLevel);
        return best;
    }
}
