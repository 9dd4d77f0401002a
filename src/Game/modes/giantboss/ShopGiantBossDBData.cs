using System.Globalization;
using VarnLib;

namespace BaseGame;

/// <summary>The giant-boss exchange shop's rolled offers: the season's unique offer and the daily ones, each marked when bought.</summary>
public sealed class ShopGiantBossDBData : ICheckedRecord<ShopGiantBossDBData>
{
    public List<ShopExchangeModel> listShopUniqueModelSave { get; set; } = new();
    public List<ShopExchangeModel> listShopDailySave { get; set; } = new();

    /// <summary>Lists put back and rid of null offers and of offers of goods the game does not hold (<see cref="ShopExchangeModel.IsKnown"/>).</summary>
    public void CheckAfterRead(ShopGiantBossDBData fresh, RecordCheck check)
    {
        listShopUniqueModelSave = Known(check.Items(listShopUniqueModelSave, nameof(listShopUniqueModelSave)) ?? fresh.listShopUniqueModelSave,
            nameof(listShopUniqueModelSave), check);
        listShopDailySave = Known(check.Items(listShopDailySave, nameof(listShopDailySave)) ?? fresh.listShopDailySave, nameof(listShopDailySave), check);
    }

    static List<ShopExchangeModel> Known(List<ShopExchangeModel> offers, string member, RecordCheck check)
    {
        var dropped = offers.RemoveAll(static offer => !offer.IsKnown());
        if (dropped > 0) check.Note(string.Create(CultureInfo.InvariantCulture, $"{member} held {dropped} offers of goods the game does not hold; they were dropped"));
        return offers;
    }
}
