namespace BaseGame;

/// <summary>Which walls a side battle stacks, bottom first.</summary>
public static class WallStackChoice
{
    /// <summary>
    /// The player's saved walls, owned or not, from the highest id down, as many as asked for; fewer saved walls are
    /// padded with the equipped wall. With <paramref name="userEquipWall"/> the equipped wall takes the bottom place
    /// when it is not among them.
    /// </summary>
    public static List<int> Choose(WallSaveModel saved, int numberWall, bool userEquipWall)
    {
        var ids = new List<int>();
        if (saved.listWallDBModel != null)
            foreach (var wall in saved.listWallDBModel) ids.Add(wall.id);
        ids.Sort(static (a, b) => b.CompareTo(a));
        if (ids.Count > numberWall) ids.RemoveRange(numberWall, ids.Count - numberWall);
        while (ids.Count < numberWall) ids.Add(saved.equipWallID);
        if (userEquipWall && numberWall > 0 && !ids.Contains(saved.equipWallID)) ids[0] = saved.equipWallID;
        return ids;
    }
}
