using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The resource tab: the daily sale, the gem cards and the gold cards, and the tab's badge for the daily sale's free card.</summary>
public sealed class ShopResourceControl : Singleton<ShopResourceControl>
{
    public GameObject? notify;
    public List<DailySaleItemControl> dailySales = new();
    public List<GemPackItemControl> gemPacks = new();
    public List<GoldPackItemControl> goldPacks = new();

    public void ReloadData()
    {
        foreach (var card in dailySales) card.ReloadData();
        foreach (var card in goldPacks) card.ReloadData();
        var flags = DataManager.Instance!.UserData.Shop.DailySale;
        var cooldown = AdsManager.Instance?.GetAdCooldown(AdsManager.AdsPos.daily_shop) ?? -1;
        notify?.SetActive(DailySaleRules.Badge(flags, DailySaleRules.FreeSlots(GameConfig.Instance!.adConfig), cooldown));
    }

    /// <summary>The gem card selling <paramref name="sku"/>, if one does.</summary>
    public GemPackItemControl? GemPack(string sku)
    {
        foreach (var card in gemPacks)
            if (card.sku == sku) return card;
        return null;
    }
}
