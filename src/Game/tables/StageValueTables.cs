namespace GameBase;

/// <summary>
/// Gold per hour, enemy attack and enemy hit points, one entry per five global stages (ten entries
/// make a chapter). Gold per hour and attack are anchored at their telling entries and grow at a
/// constant rate between two anchors (see <see cref="StageCurve.FillBetweenAnchors"/>), so they never
/// fall from one entry to the next; every entry has three significant digits.
/// </summary>
static class StageValueTables
{
    public const int GoldPerHourCount = 1000, AtkCount = 1003, HpCount = 500;

    /// <summary>Gold per hour: 1000 entries, exponents 2 to 8; x3.7 from chapter 1 to 2, about x1.02 near chapter 100.</summary>
    static readonly (int, int, int)[] goldPerHourAnchors =
    {
        (0, 722, 2), (1, 251, 3), (2, 503, 3), (3, 828, 3), (4, 123, 4), (5, 170, 4), (6, 225, 4), (7, 287, 4),
        (8, 356, 4), (9, 432, 4), (10, 516, 4), (19, 160, 5), (20, 176, 5), (40, 645, 5), (49, 953, 5),
        (90, 311, 6), (99, 374, 6), (190, 135, 7), (199, 148, 7), (490, 889, 7), (499, 922, 7),
        (990, 362, 8), (999, 368, 8),
    };

    /// <summary>
    /// Enemy attack after its eight plain first entries: entries 8 to 1002, exponents 1 to 9;
    /// x10.4 from chapter 1 to 2, about x1.04 near chapter 100.
    /// </summary>
    static readonly (int, int, int)[] atkAnchors =
    {
        (8, 503, 1), (9, 732, 1), (10, 119, 2), (19, 759, 2), (20, 880, 2), (40, 111, 4), (49, 198, 4),
        (90, 212, 5), (99, 283, 5), (190, 309, 6), (199, 506, 6), (490, 174, 8), (499, 187, 8),
        (990, 250, 9), (999, 260, 9), (1000, 261, 9), (1001, 262, 9), (1002, 262, 9),
    };

    static readonly double[] atkPlain = { 1, 1, 2, 2, 5, 10, 20, 30 };
    static readonly double[] hpPlain = { 10, 20, 200, 400, 2000, 4000, 20000, 40000, 200000, 400000 };

    public static List<double> GoldPerHour()
    {
        var table = new List<double>(GoldPerHourCount);
        StageCurve.FillBetweenAnchors(table, goldPerHourAnchors);
        return table;
    }

    public static List<double> EnemyAtk()
    {
        var table = new List<double>(AtkCount);
        table.AddRange(atkPlain);
        StageCurve.FillBetweenAnchors(table, atkAnchors);
        return table;
    }

    /// <summary>Ten plain entries, then each entry is the one before it times 1.75 (entry 499 is about 4.905732e124).</summary>
    public static List<double> EnemyHp()
    {
        var table = new List<double>(HpCount);
        table.AddRange(hpPlain);
        for (var i = 9; i <= 498; i++) table.Add(table[i] * 1.75);
        return table;
    }
}
