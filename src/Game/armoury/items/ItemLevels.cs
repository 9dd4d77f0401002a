using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// Levels, pieces and owned effects of the armoury's collectible items (cannons, gear, tech parts). Level 0
/// means not owned; leaving level L costs <see cref="Need"/>(L) pieces. An owned item's owned effect is its
/// rarity's base times the upgrade factor u(L) = 1 + growth x max(L - 1, 0), in percent points.
/// Entries the item configuration lacks (a refused file leaves its lists empty) count as 0.
/// </summary>
public static class ItemLevels
{
    public static double UpgradeFactor(ItemConfig config, int level) =>
        1 + (double)config.valueIncreaseByUpgrade * Math.Max(level - 1, 0);

    /// <summary>The owned effect of an item of <paramref name="rarity"/> at <paramref name="level"/>; 0 while not owned.</summary>
    public static double OwnedEffect(ItemConfig config, int rarity, int level) =>
        level < 1 ? 0 : At(config.ownedEffectBase, rarity) * UpgradeFactor(config, level);

    /// <summary>Pieces needed to leave <paramref name="level"/>.</summary>
    public static int Need(int level) => ItemConfig.GetPieceNeedUpgrade(level);

    public static bool CanUpgrade(int piece, int level) => piece >= Need(level);

    /// <summary>Spends pieces level by level while they cover the need; answers the levels gained.</summary>
    public static int UpgradeAll(ref int piece, ref int level)
    {
        var old = level;
        while (CanUpgrade(piece, level))
        {
            piece -= Need(level);
            level = SavedCount.Add(level, 1);
        }
        return level - old;
    }

    /// <summary>Entry <paramref name="i"/> of an authored list, or 0 when the list has none.</summary>
    public static double At(List<float> list, int i) => i >= 0 && i < list.Count ? list[i] : 0;

    /// <summary>Entry <paramref name="i"/> of an authored list of whole numbers (stages, prices by slot), or <paramref name="missing"/>.</summary>
    public static int At(List<int> list, int i, int missing) => i >= 0 && i < list.Count ? list[i] : missing;

    /// <summary>Entry <paramref name="i"/> of an authored list of texts, or <paramref name="missing"/>.</summary>
    public static string At(List<string> list, int i, string missing) => i >= 0 && i < list.Count ? list[i] : missing;
}
