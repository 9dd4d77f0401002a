/*
 * Holds the summon level progression as two parallel arrays, one of summon counts and one of
 * rarity percentages, and joins them into the config's list of rows. Row i of both arrays
 * describes the same level, so they must be edited together. Build makes a new list on each call
 * and leaves the arrays untouched.
 */
namespace GameBase;

/// <summary>The twenty summon levels: summons needed to pass each, and the rarity percentages.</summary>
static class SummonLevelTable
{
    /// <summary>
    /// Entry 0 belongs to the first level. The counts rise from entry to entry, and each is a
    /// multiple of 35, from 1 x 35 up to 1000 x 35.
    /// </summary>
    static readonly int[] needPass =
    {
        35, 70, 105, 175, 245, 350, 700, 1050, 1750, 2450,
        3500, 7000, 10500, 14000, 17500, 21000, 24500, 28000, 31500, 35000,
    };

    /// <summary>Common, Rare, Epic, Legendary, Mythic, Exotic; each row sums to 100 within rounding.</summary>
    static readonly float[,] rates =
    {
        { 100f, 0f, 0f, 0f, 0f, 0f },
        { 94.008f, 5.992f, 0f, 0f, 0f, 0f },
        { 89.6774f, 10.3226f, 0f, 0f, 0f, 0f },
        { 84.6442f, 15.3558f, 0f, 0f, 0f, 0f },
        { 79.9854f, 17.1198f, 2.8947f, 0f, 0f, 0f },
        { 74.1086f, 20.1019f, 5.7895f, 0f, 0f, 0f },
        { 69.9362f, 21.3796f, 8.6842f, 0f, 0f, 0f },
        { 64.2802f, 24.1409f, 11.5789f, 0f, 0f, 0f },
        { 59.8339f, 24.745f, 14.4737f, 0.9474f, 0f, 0f },
        { 54.6886f, 25.7325f, 17.3684f, 2.2105f, 0f, 0f },
        { 49.8825f, 26.0649f, 20.2632f, 3.7895f, 0f, 0f },
        { 44.1406f, 27.0173f, 23.1579f, 5.6842f, 0f, 0f },
        { 39.3556f, 26.3813f, 26.0526f, 7.8947f, 0.3158f, 0f },
        { 34.826f, 25.0161f, 28.9474f, 10.4211f, 0.7895f, 0f },
        { 29.1019f, 24.3718f, 31.8421f, 13.2632f, 1.4211f, 0f },
        { 24.4674f, 22.1642f, 34.7368f, 16.4211f, 2.2105f, 0f },
        { 19.3353f, 19.9278f, 37.6316f, 19.8947f, 3.1579f, 0.0526f },
        { 14.5875f, 16.7809f, 40.5263f, 23.6842f, 4.2632f, 0.1579f },
        { 9.0601f, 13.8872f, 43.4211f, 27.7895f, 5.5263f, 0.3158f },
        { 4.7302f, 9.2698f, 46.3158f, 32.2105f, 6.9474f, 0.5263f },
    };

    public static List<ItemConfig.SummonLevel> Build()
    {
        var table = new List<ItemConfig.SummonLevel>(needPass.Length);
        // The length of needPass decides how many levels exist: an entry without a matching rates
        // row throws IndexOutOfRangeException, while a surplus rates row is silently left out.
        for (var level = 0; level < needPass.Length; level++)
        {
            var row = new ItemConfig.SummonLevel { needPass = needPass[level] };
            // The column order of rates becomes the order of the rate list; index 4 yields
            // 79.9854, 17.1198, 2.8947, 0, 0, 0.
            for (var k = 0; k < rates.GetLength(1); k++) row.rate.Add(rates[level, k]);
            table.Add(row);
        }
        return table;
    }
}
