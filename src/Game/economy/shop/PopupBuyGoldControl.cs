using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>The gold popup: the gold a card offers and its price; buying spends the gems and grants the gold as a reward card.</summary>
public sealed class PopupBuyGoldControl : Singleton<PopupBuyGoldControl>
{
    public double _reward, _price;
    public Text? txtReward, txtPrice;
    /// <summary>The buy button's enabled look: on while the gems pay the price.</summary>
    public GameObject? btnBuyActive;

    public void Show(double reward, double price)
    {
        _reward = reward;
        _price = price;
        if (txtReward != null) txtReward.Value = "x" + Number.Format(reward);
        if (txtPrice != null) txtPrice.Value = price.ToString(CultureInfo.InvariantCulture);
        btnBuyActive?.SetActive(price <= DataManager.Instance!.UserData.Currency.Gem);
    }

    /// <summary>With too few gems nothing happens (the button looks off); else the gold is bought and the popup closes.</summary>
    public void Buy()
    {
        var data = DataManager.Instance!;
        if (data.UserData.Currency.Gem < _price) return;
        Payout.GrantAndShow(new List<RewardItem> { new() { type = ItemType.Currency, index = ItemIndex.Gold, value = _reward } },
            pay: () => data.ChangeGem(-_price));
        HomeUIController.Instance!.UpdateGemUI();
        ShopResourceControl.Instance!.ReloadData();
        FireBaseManager.Instance!.LogEvent(FirebaseEvent.gold_shop);
        ClosePopup();
    }

    public void ClosePopup() => GetComponent<PopupController>()?.ClosePopup();
}
