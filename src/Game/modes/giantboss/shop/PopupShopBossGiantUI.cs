using System.Collections;
using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The exchange shop screen: the season's unique offer with the time left in the season, and the daily offers ordered
/// by rarity, then price, with the time left to the end of the local day. A shop never rolled rolls its first offers.
/// </summary>
public sealed class PopupShopBossGiantUI : Component
{
    public ItemShopExChangeUI? seasonItemUI;
    public Text? lblTimeEndSeason, lblResetDaily;
    /// <summary>The player's event points, the shop's own currency.</summary>
    public Text? lblEventPoint;
    public readonly List<ItemShopExChangeUI> daillyItems = new();

    static BossGiantEventManager Event => BossGiantEventManager.Instance!;

    protected override void Start() => StartRoutine(IELoadData());

    IEnumerator IELoadData()
    {
        yield return null;
        yield return null;
        ShowEventPoints();
        if (Event.shopGiantBossDBData.listShopUniqueModelSave.Count == 0) Event.ResetShopDaily();
        var shop = Event.shopGiantBossDBData;
        var season = shop.listShopUniqueModelSave.Count > 0 ? shop.listShopUniqueModelSave[0] : null;
        seasonItemUI?.GameObject.SetActive(season != null);
        if (season != null) seasonItemUI!.SetShopExchangeData(season);
        StartRoutine(GiantBossCountdown.Run(lblTimeEndSeason, GiantBossCountdown.StartSeconds(Event.Season), null));
        yield return null;

        var daily = ShopDailyOrder.Sorted(shop.listShopDailySave);
        for (var i = 0; i < daillyItems.Count; i++)
        {
            var shown = i < daily.Count;
            daillyItems[i].GameObject.SetActive(shown);
            if (shown) daillyItems[i].SetShopExchangeData(daily[i]);
        }
        var now = GameClock.Now;
        var endOfDay = now.Date.AddDays(1).AddSeconds(-1);
        StartRoutine(GiantBossCountdown.Run(lblResetDaily, (int)Math.Max(0, (endOfDay - now).TotalSeconds), null));
    }

    void ShowEventPoints()
    {
        if (lblEventPoint != null) lblEventPoint.Value = Event.playerbossEventDBmodel.eventPoint.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>After a purchase every shown cell is filled again, so the prices follow what the player has left.</summary>
    public void RefreshPrices()
    {
        ShowEventPoints();
        if (seasonItemUI?.shopExchangeModel is { } season) seasonItemUI.SetShopExchangeData(season);
        foreach (var cell in daillyItems)
            if (cell.GameObject.ActiveSelf && cell.shopExchangeModel is { } offer) cell.SetShopExchangeData(offer);
    }
}
