using VarnLib;

namespace BaseGame;

/// <summary>The giant-boss exchange shop's rolled offers: the season's unique offer and the daily ones, each marked when bought.</summary>
public sealed class ShopGiantBossDBData : ICheckedRecord<ShopGiantBossDBData>
{
    public List<ShopExchangeModel> listShopUniqueModelSave { get; set; } = new();
    public List<ShopExchangeModel> listShopDailySave { get; set; } = new();

    /// <summary>Lists put back and rid of null offers.</summary>
    public void CheckAfterRead(ShopGiantBossDBData fresh, RecordCheck check)
    {
        listShopUniqueModelSave = check.Items(listShopUniqueModelSave, nameof(listShopUniqueModelSave)) ?? fresh.listShopUniqueModelSave;
        listShopDailySave = check.Items(listShopDailySave, nameof(listShopDailySave)) ?? fresh.listShopDailySave;
    }
}
