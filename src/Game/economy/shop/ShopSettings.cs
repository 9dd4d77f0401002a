using GameBase;
using Utils;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>
/// The shop's cards (content/economy/shop.json): the daily sale, the gem and gold cards, the starter,
/// chapter and remove-ads packs, and the first-purchase gift. A card's index is its place in its list.
/// </summary>
public sealed class ShopSettings
{
    /// <summary>Starter and chapter cards stand for the shop record's five flags each.</summary>
    public const int PackFlags = 5;

    public readonly IReadOnlyList<DailySaleOffer> dailySales = Array.Empty<DailySaleOffer>();
    public readonly IReadOnlyList<StorePackOffer> gemPacks = Array.Empty<StorePackOffer>();
    public readonly IReadOnlyList<GoldPackOffer> goldPacks = Array.Empty<GoldPackOffer>();
    public readonly IReadOnlyList<StorePackOffer> starterPacks = Array.Empty<StorePackOffer>();
    public readonly IReadOnlyList<StorePackOffer> chapterPacks = Array.Empty<StorePackOffer>();
    public readonly IReadOnlyList<StorePackOffer> removeAdPacks = Array.Empty<StorePackOffer>();
    public readonly IReadOnlyList<RewardItem> firstPurchaseGift = Array.Empty<RewardItem>();

    /// <summary>
    /// Three daily-sale cards (the free one first), indexes that follow the lists, gem prices above 0, five
    /// starter and five chapter packs, each product sold by one card only, and records that grant something.
    /// </summary>
    public static void Check(ShopSettings s, ContentChecker k)
    {
        k.Count(s.dailySales, nameof(dailySales), 3);
        for (var i = 0; i < s.dailySales.Count; i++)
        {
            var entry = $"dailySales[{i}]";
            k.IndexesRunInOrder(s.dailySales[i].index, i, entry + ".index");
            if (i > 0) k.Positive(s.dailySales[i].price, entry + ".price");
            RewardCheck.Record(k, s.dailySales[i].rewardItem, entry + ".rewardItem");
        }
        for (var i = 0; i < s.goldPacks.Count; i++)
        {
            var entry = $"goldPacks[{i}]";
            k.IndexesRunInOrder(s.goldPacks[i].index, i, entry + ".index");
            k.Positive(s.goldPacks[i].price, entry + ".price");
            k.Positive(s.goldPacks[i].reward, entry + ".reward");
        }
        k.Count(s.starterPacks, nameof(starterPacks), PackFlags);
        k.Count(s.chapterPacks, nameof(chapterPacks), PackFlags);
        var skus = new HashSet<string>();
        Packs(s.gemPacks, nameof(gemPacks), skus, k);
        Packs(s.starterPacks, nameof(starterPacks), skus, k);
        Packs(s.chapterPacks, nameof(chapterPacks), skus, k);
        Packs(s.removeAdPacks, nameof(removeAdPacks), skus, k);
        Rewards(s.firstPurchaseGift, nameof(firstPurchaseGift), k);
    }

    static void Packs(IReadOnlyList<StorePackOffer> packs, string list, HashSet<string> skus, ContentChecker k)
    {
        for (var i = 0; i < packs.Count; i++)
        {
            var entry = $"{list}[{i}]";
            k.IndexesRunInOrder(packs[i].index, i, entry + ".index");
            k.Text(packs[i].sku, entry + ".sku");
            k.Unique(skus, packs[i].sku, entry + ".sku");
            k.Text(packs[i].title, entry + ".title");
            Rewards(packs[i].packItems, entry + ".packItems", k);
        }
    }

    static void Rewards(IReadOnlyList<RewardItem> items, string entry, ContentChecker k)
    {
        k.AtLeast(items, entry, 1);
        for (var i = 0; i < items.Count; i++) RewardCheck.Record(k, items[i], $"{entry}[{i}]");
    }
}
