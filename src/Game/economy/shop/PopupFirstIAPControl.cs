using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>The first-purchase popup: the gift, claimed once after the first store purchase, or the way to the shop's packs before it.</summary>
public sealed class PopupFirstIAPControl : Singleton<PopupFirstIAPControl>
{
    public GameObject? btnClaim, btnGoto;

    static UserShop Shop => DataManager.Instance!.UserData.Shop;

    /// <summary>"Claim" once a purchase is made, else "Go to Shop"; a claimed gift leaves the buttons as they are.</summary>
    public void UpdateUIData()
    {
        var shop = Shop;
        if (shop.FirstIapReward) return;
        btnClaim?.SetActive(shop.FirstIap);
        btnGoto?.SetActive(!shop.FirstIap);
    }

    /// <summary>Grants the gift once, after the first purchase; the battle menu's gift icon and its dot go.</summary>
    public void ClaimGift()
    {
        var shop = Shop;
        if (!shop.FirstIap || shop.FirstIapReward) return;
        Payout.GrantAndShow(ShopRewards.Copy(FirstIAPManager.Instance!.rewardItems), pay: () =>
        {
            shop.FirstIapReward = true;
            DataManager.Instance!.SaveShop();
        });
        var menu = BattleFeatureControl.Instance!;
        menu.iconFirstIAP?.SetActive(false);
        menu.notifyFirstIAP?.SetActive(false);
        menu.UpdateNotify();
        ClosePopup();
    }

    public void ClosePopup() => GetComponent<PopupController>()?.ClosePopup();

    /// <summary>Opens the shop on its packages; a shop still locked says at which stage it opens.</summary>
    public void GoToShop()
    {
        MenuBarControl.Instance!.OpenTabShop();
        ClosePopup();
        var shop = ShopPanelControl.Instance!;
        if (MenuBarTabs.Shown(shop.panel)) shop.ShowTabPackage();
    }
}
