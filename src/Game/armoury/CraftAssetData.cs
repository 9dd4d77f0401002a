using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The craft board's authored settings (content/armoury/craft.json).</summary>
public sealed class CraftAssetData
{
    public CraftDataModel craftDataModel = new();

    /// <summary>The settings of the running engine's content.</summary>
    public static CraftAssetData Default => ContentRegistry.Current.Get(ContentFiles.Craft);

    /// <summary>A cap below 1 is refused, since a board could then never spawn.</summary>
    public static void Check(CraftAssetData c, ContentChecker k) =>
        k.That(c.craftDataModel.maxEnergy >= 1, "craftDataModel.maxEnergy", "must be at least 1");
}
