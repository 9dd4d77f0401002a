using System.Globalization;
using GameBase;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>
/// One card of the daily sale. The free card (index 0) is claimed once a day for nothing, then once per
/// advert of today's allowance, showing what the next claim gives and the claims left, or the advert's
/// cooldown; a gem offer (index 1 or 2) sells its reward once a day for its price in gems.
/// </summary>
public sealed class DailySaleItemControl : Component
{
    public const string NotEnoughGemToast = "Not enough gem!";

    public int index;
    public double price;
    /// <summary>This card's own copy of its reward: the free card sets its amount to what the next claim gives.</summary>
    public RewardItem rewardItem = new();
    public Text? txtPrice, txtRewardValue;
    /// <summary>The gem mark of a gem offer, the advert mark of the free card.</summary>
    public GameObject? iconPrice;
    public GameObject? iconBought;
    Action? tick;

    static UserShop Shop => DataManager.Instance!.UserData.Shop;
    static int Slots => DailySaleRules.FreeSlots(GameConfig.Instance!.adConfig);
    static float Cooldown => AdsManager.Instance?.GetAdCooldown(AdsManager.AdsPos.daily_shop) ?? -1;

    public void ReloadData()
    {
        if (txtPrice != null) txtPrice.Value = price.ToString(CultureInfo.InvariantCulture);
        if (txtRewardValue != null) txtRewardValue.Value = "x" + rewardItem.value.ToString(CultureInfo.InvariantCulture);
        var key = DailySaleRules.OfferKey(index);
        if (key >= 0)
        {
            var bought = DailySaleRules.IsSet(Shop.DailySale, key);
            iconPrice?.SetActive(!bought);
            txtPrice?.GameObject.SetActive(!bought);
            iconBought?.SetActive(bought);
            return;
        }
        ReloadFreeCard();
    }

    void ReloadFreeCard()
    {
        iconPrice?.SetActive(false);
        txtPrice?.GameObject.SetActive(false);
        iconBought?.SetActive(true);
        var slots = Slots;
        var slot = DailySaleRules.FirstOpenSlot(Shop.DailySale, slots);
        if (slot < 0) return;
        rewardItem.value = DailySaleRules.FreeValue(slot);
        if (txtRewardValue != null) txtRewardValue.Value = rewardItem.value.ToString(CultureInfo.InvariantCulture);
        iconPrice?.SetActive(slot > 0);
        iconBought?.SetActive(false);
        if (txtPrice != null)
        {
            txtPrice.GameObject.SetActive(true);
            txtPrice.Value = string.Format(CultureInfo.InvariantCulture, "Free ({0})", slots - slot);
        }
        if (slot == 0 || Cooldown <= 0) return;
        ShowCooldown(Cooldown);
        AdsManager.Instance!.ObjectAdCooldownAction(AdsManager.AdsPos.daily_shop, GameObject, tick ??= IEAdCooldownCallback);
    }

    /// <summary>Once a second while the advert cools: the time left; once it has cooled the whole shop redraws.</summary>
    public void IEAdCooldownCallback()
    {
        var left = Cooldown;
        if (left > 0)
        {
            iconPrice?.SetActive(false);
            ShowCooldown(left);
            return;
        }
        ShopPanelControl.Instance!.ReloadData();
    }

    void ShowCooldown(float left)
    {
        if (txtPrice != null) txtPrice.Value = " " + SummonLevels.Cooldown(left);
    }

    public void Buy()
    {
        var key = DailySaleRules.OfferKey(index);
        if (key < 0) ClaimFree();
        else BuyOffer(key);
    }

    /// <summary>Today's free claim needs no advert; the later ones one each, once the advert has cooled.</summary>
    void ClaimFree()
    {
        var flags = Shop.DailySale;
        if (!DailySaleRules.IsSet(flags, 0))
        {
            RewardPack01Callback();
            return;
        }
        if (Cooldown > 0 || DailySaleRules.FirstOpenSlot(flags, Slots) < 0) return;
        AdsManager.Instance!.ShowAdsReward(RewardPack01Callback, AdsManager.AdsPos.daily_shop);
    }

    void BuyOffer(int key)
    {
        var shop = Shop;
        if (DailySaleRules.IsSet(shop.DailySale, key)) return;
        var data = DataManager.Instance!;
        if (data.UserData.Currency.Gem < price)
        {
            ToastManager.Instance!.Show(NotEnoughGemToast);
            return;
        }
        Payout.GrantAndShow(new List<RewardItem> { ShopRewards.Copy(rewardItem) }, pay: () =>
        {
            data.ChangeGem(-price);
            shop.DailySale[key] = true;
            data.SaveDailySale();
        });
        HomeUIController.Instance!.UpdateGemUI();
        ShopPanelControl.Instance!.ReloadData();
        LogClaim(index);
    }

    /// <summary>Takes the first open slot of the free card and grants what that slot gives, in one step; with every slot taken, nothing.</summary>
    public void RewardPack01Callback()
    {
        var flags = Shop.DailySale;
        var slot = DailySaleRules.FirstOpenSlot(flags, Slots);
        if (slot < 0) return;
        rewardItem.value = DailySaleRules.FreeValue(slot);
        Payout.GrantAndShow(new List<RewardItem> { ShopRewards.Copy(rewardItem) }, pay: () =>
        {
            flags[slot] = true;
            DataManager.Instance!.SaveDailySale();
        });
        ShopPanelControl.Instance!.ReloadData();
        LogClaim(0);
    }

    static void LogClaim(int id) =>
        FireBaseManager.Instance!.LogEvent(FirebaseEvent.daily_shop, new[] { new AnalyticsParameter("id", id) });
}
