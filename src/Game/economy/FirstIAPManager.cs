using GameBase;
using TolmarPlugins;
using Utils;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>
/// The first-purchase gift: unlocked by the first completed store purchase and claimed once from the battle
/// menu's gift icon, whose dot shows while it waits.
/// </summary>
public sealed class FirstIAPManager : Singleton<FirstIAPManager>
{
    /// <summary>The gift.</summary>
    public List<RewardItem> rewardItems = new();

    public override void OnCreated()
    {
        base.OnCreated();
        rewardItems = ShopRewards.Copy(ContentRegistry.Of(Engine).Get(ContentFiles.Shop).firstPurchaseGift);
    }

    protected override void Start() => UpdateNotify();

    public void OpenPopup() => PopupOpener.Open<PopupSystemFirstIAP, PopupFirstIAPControl>().UpdateUIData();

    /// <summary>Shows the battle menu's first-purchase badge while the first purchase is made and its gift not yet claimed, then refreshes the menu's dot.</summary>
    public void UpdateNotify()
    {
        var shop = DataManager.Instance!.UserData.Shop;
        var menu = BattleFeatureControl.Instance!;
        menu.notifyFirstIAP?.SetActive(shop.FirstIap && !shop.FirstIapReward);
        menu.UpdateNotify();
    }
}
