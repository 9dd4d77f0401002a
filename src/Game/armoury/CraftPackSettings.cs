using Utils;

namespace BaseGame;

/// <summary>The offers of the craft pack and the wall pack popups (content/armoury/craft-packs.json).</summary>
public sealed class CraftPackSettings
{
    public readonly CraftPackOffer craftPack = new();
    public readonly CraftPackOffer wallPack = new();

    /// <summary>A product of each pack's own, a price above 0, no negative amount, a pack that pays something and an advert that pays.</summary>
    public static void Check(CraftPackSettings c, ContentChecker k)
    {
        Offer(c.craftPack, nameof(craftPack), k);
        Offer(c.wallPack, nameof(wallPack), k);
        k.That(c.craftPack.sku != c.wallPack.sku, nameof(wallPack) + ".sku", "the two packs must be sold as different products");
    }

    static void Offer(CraftPackOffer o, string entry, ContentChecker k)
    {
        k.That(o.sku.Length > 0, entry + ".sku", "the pack must name its store product");
        k.Positive(o.pricePack, entry + ".pricePack");
        k.NotNegative(o.numGemIap, entry + ".numGemIap");
        k.NotNegative(o.numEnergyIap, entry + ".numEnergyIap");
        k.NotNegative(o.numResearchPointIap, entry + ".numResearchPointIap");
        k.NotNegative(o.numWallPointIap, entry + ".numWallPointIap");
        k.That(o.numGemIap + o.numEnergyIap + o.numResearchPointIap + o.numWallPointIap > 0, entry, "the pack must pay something");
        k.Positive(o.numAd, entry + ".numAd");
    }
}
