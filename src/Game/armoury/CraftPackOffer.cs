using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>
/// One pack popup's offer: its store product, the price shown, what the purchase of that product pays,
/// and what one advert pays (craft energy in the craft pack, wall points in the wall pack).
/// </summary>
public sealed class CraftPackOffer
{
    /// <summary>The store product this pack is sold as; each pack has its own, so a purchase always pays the pack the store sold.</summary>
    public readonly string sku = "";
    public readonly float pricePack = 2.99f;
    public readonly int numGemIap;
    public readonly int numEnergyIap;
    public readonly int numResearchPointIap;
    public readonly int numWallPointIap;
    public readonly int numAd;

    /// <summary>What the purchase pays, in this order: gems, craft energy, research points, wall points.</summary>
    public List<RewardItem> PackRewards() => new()
    {
        new RewardItem { type = ItemType.Currency, index = ItemIndex.Gem, value = numGemIap },
        new RewardItem { type = ItemType.Currency, index = ItemIndex.CraftEnergy, value = numEnergyIap },
        new RewardItem { type = ItemType.Currency, index = ItemIndex.ResearchPoint, value = numResearchPointIap },
        new RewardItem { type = ItemType.Currency, index = ItemIndex.WallPoint, value = numWallPointIap },
    };
}
