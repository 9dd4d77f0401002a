using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The craft level table (content/armoury/craft-levels.json).</summary>
public sealed class CraftLevelAssetData
{
    public readonly CraftLevelDataList craftLevelDataList = new();

    public IReadOnlyList<CraftLevelModel> Levels => craftLevelDataList.levels;

    /// <summary>The first row of <paramref name="level"/>; a level with no row of its own takes the last row.</summary>
    public CraftLevelModel GetCraftLevelData(int level)
    {
        var rows = craftLevelDataList.levels;
        for (var i = 0; i < rows.Count; i++)
            if (rows[i].level == level) return rows[i];
        return rows[^1];
    }

    /// <summary>At least one row, levels running 1, 2, ... in order, and no negative amount.</summary>
    public static void Check(CraftLevelAssetData c, ContentChecker k)
    {
        var rows = c.craftLevelDataList.levels;
        k.AtLeast(rows, "craftLevelDataList.levels", 1);
        for (var i = 0; i < rows.Count; i++)
        {
            var entry = $"craftLevelDataList.levels[{i}]";
            k.That(rows[i].level == i + 1, entry + ".level", $"must be {i + 1} (levels run from 1 in list order), is {rows[i].level}");
            k.NotNegative(rows[i].exp, entry + ".exp");
            k.NotNegative(rows[i].gem, entry + ".gem");
            k.NotNegative(rows[i].energy, entry + ".energy");
            k.NotNegative(rows[i].researchPoint, entry + ".researchPoint");
            k.NotNegative(rows[i].wallPoint, entry + ".wallPoint");
        }
    }
}
