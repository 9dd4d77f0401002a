namespace BaseGame;

/// <summary>
/// The craft board's settings: its energy cap (also the energy of a new board), the base regeneration
/// interval, the craft experience per spawn, the energy one board advert pays, the settings of each board and
/// the bonus items of merges.
/// </summary>
public sealed class CraftDataModel
{
    /// <summary>The base energy cap, before the research bonus, and the energy of a new board.</summary>
    public readonly int maxEnergy = 30;
    /// <summary>Craft experience per spawned item.</summary>
    public readonly int spawmExp = 2;
    /// <summary>The base regeneration interval of one energy, in seconds.</summary>
    public readonly int energyCooldown = 300;
    /// <summary>The energy one board advert pays (up to the cap); shown on the advert button.</summary>
    public readonly int adsEnergy = 10;
    /// <summary>Per-board settings; the first WALL entry is the board's own.</summary>
    public readonly IReadOnlyList<CraftDetailModel> craftDetailModels = Array.Empty<CraftDetailModel>();
    /// <summary>The bonus items merges drop, by the merge level of the pair.</summary>
    public readonly IReadOnlyList<CraftBonusItem> listCraftBonusItem = Array.Empty<CraftBonusItem>();

    /// <summary>The first bonus table of merges at <paramref name="level"/>, or none.</summary>
    public CraftBonusItem? GetBonusItem(int level)
    {
        for (var i = 0; i < listCraftBonusItem.Count; i++)
            if (listCraftBonusItem[i].level == level) return listCraftBonusItem[i];
        return null;
    }
}
