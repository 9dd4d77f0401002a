using GameBase;

namespace BaseGame;

/// <summary>One rarity of wall cores: its highest level and the base bonus of each level.</summary>
public sealed class WallCoreBaseRarityModel
{
    public readonly int maxLevel = 1;
    public readonly ItemRarity itemRarity;
    public readonly IReadOnlyList<WallCoreBaseModel> listWallCoreBaseModel = Array.Empty<WallCoreBaseModel>();

    /// <summary>The first base row of <paramref name="level"/>, or none.</summary>
    public WallCoreBaseModel? GetBase(int level)
    {
        for (var i = 0; i < listWallCoreBaseModel.Count; i++)
            if (listWallCoreBaseModel[i].level == level) return listWallCoreBaseModel[i];
        return null;
    }
}
