namespace BaseGame;

/// <summary>The numbers of wall levels.</summary>
public static class WallRules
{
    /// <summary>
    /// The experience one wall point buys: the catalogue's exchange raised by the wall experience bonus
    /// (percent points), in single precision and truncated toward zero.
    /// </summary>
    public static int ExpPerPoint(int exchangeWallExp, float wallMoreExperience) => (int)((1f + wallMoreExperience / 100f) * exchangeWallExp);

    /// <summary>Whether a wall at <paramref name="level"/> takes no more levels: at its own highest level or the table's.</summary>
    public static bool IsMaxed(int level, int maxLevel) => level >= maxLevel || level >= WallAssetData.LevelCap;

    /// <summary>The wall-point counter: the count followed by "/1", a count of 0 or less in red.</summary>
    public static string PointText(int points) =>
        points <= 0 ? "<color=red>0</color>/1" : points.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/1";
}
