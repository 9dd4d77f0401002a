using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The first-purchase gift. Its popup comes with the gift itself; until then opening it says so.</summary>
public sealed class FirstIAPManager : Singleton<FirstIAPManager>
{
    public void OpenPopup() =>
        ToastManager.Instance!.Show(ToastManager.ComingSoon);

    /// <summary>Shows the battle menu's first-purchase badge while the first purchase is made and its gift not yet claimed, then refreshes the menu's dot.</summary>
    public void UpdateNotify()
    {
        var shop = DataManager.Instance!.UserData.Shop;
        var menu = BattleFeatureControl.Instance!;
        menu.notifyFirstIAP?.SetActive(shop.FirstIap && !shop.FirstIapReward);
        menu.UpdateNotify();
    }
}
