using Ramparts.Engine.Platform;

namespace BaseGame;

/// <summary>The craft board's rules: what a drop does, when a merged item vanishes, which spawn id comes next, and what a bonus item pays.</summary>
public static class CraftBoardRules
{
    /// <summary>
    /// A drop on an empty slot moves the item; on a cannon item of the same id and level below the top level it
    /// merges; on anything else (another id or level, a bonus item, whose id is negative) it swaps.
    /// </summary>
    public static CraftDrop Drop(CannonCraftData dragged, CannonCraftData? target, int topLevel)
    {
        if (target == null) return CraftDrop.Move;
        return target.id == dragged.id && target.level == dragged.level && target.level < topLevel ? CraftDrop.Merge : CraftDrop.Swap;
    }

    /// <summary>A merge that reaches the top level consumes the pair.</summary>
    public static bool Vanishes(int level, int topLevel) => level >= topLevel;

    /// <summary>The spawn list is shuffled before each run of as many spawns as it is long (the first included).</summary>
    public static bool ShufflesBefore(int numbSpawm, int length) => length > 0 && numbSpawm % length == 0;

    /// <summary>The position of the spawned id, from the spawn count after the spawn: 1, 2, ..., length - 1, then 0.</summary>
    public static int SpawnIndex(int numbSpawmAfter, int length) => numbSpawmAfter % length;

    /// <summary>Whether a bonus item of <paramref name="percent"/> drops: a draw from 0 to 100, both ends included, at most the chance.</summary>
    public static bool Drops(GameRandom random, float percent) => random.Range(0f, 100f) <= percent;

    /// <summary>The count of a bonus item: from 1 up to but not including <paramref name="numItem"/>, 1 when that leaves nothing.</summary>
    public static int DrawCount(GameRandom random, int numItem) => numItem <= 1 ? 1 : random.Range(1, numItem);

    /// <summary>
    /// What a bonus item pays at the craft level's row: the count times the row's energy, gems or wall points;
    /// research points take the whole <c>numItem</c> times the row's research points raised by the research
    /// bonus (in percent) and cut to whole points.
    /// </summary>
    public static int BonusAmount(CraftRandomItemModel model, int count, CraftLevelModel row, float researchPointObtain) => model.itemType switch
    {
        CraftItemType.Energy => count * row.energy,
        CraftItemType.Gem => count * row.gem,
        CraftItemType.WallPoint => count * row.wallPoint,
        CraftItemType.ResearchPoint => model.numItem * (int)(row.researchPoint * (1f + researchPointObtain / 100f)),
        _ => 0,
    };
}
