namespace BaseGame;

/// <summary>Which gear the gear tutorials point at: the owned item at the highest position of the popup's list, whatever its level.</summary>
public static class GearChoice
{
    /// <summary>The position of the last cell with a level of at least 1, or -1 when the list holds no owned gear.</summary>
    public static int LastOwned(IReadOnlyList<GearItemControl> cells)
    {
        for (var i = cells.Count - 1; i >= 0; i--)
            if (cells[i].level >= 1) return i;
        return -1;
    }
}
