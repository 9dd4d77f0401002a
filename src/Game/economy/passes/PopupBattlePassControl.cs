using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>The battle pass popup: the level with the points inside it, the offer of the pass while it is not bought, and the 30 level rows.</summary>
public sealed class PopupBattlePassControl : Singleton<PopupBattlePassControl>
{
    public Text? txtPoint, txtLevel, txtPrice;
    public Slider? sliderPoint;
    /// <summary>The purchase offer, shown while this season's pass is not bought.</summary>
    public GameObject? objPurchasePass;
    public List<BattlePassRewardRowControl> rewardItems = new();

    public void ReloadData()
    {
        var manager = BattlePassManager.Instance!;
        var pass = DataManager.Instance!.UserData.BattlePass;
        var per = manager.pointNextLevel;
        var progress = PassRules.Progress(pass.Point, per);
        if (txtPoint != null) txtPoint.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", progress, per);
        if (txtLevel != null) txtLevel.Value = (manager.Level + 1).ToString(CultureInfo.InvariantCulture);
        if (sliderPoint != null)
        {
            sliderPoint.MaxValue = per;
            sliderPoint.Value = progress;
        }
        objPurchasePass?.SetActive(!pass.PurchasePass);
        if (txtPrice != null && PurchaseCatalogue.Of(Engine).Find(BattlePassManager.ProductId) is { } product)
            txtPrice.Value = "$" + product.price.ToString("0.00", CultureInfo.InvariantCulture);
        foreach (var row in rewardItems) row.ReloadData();
    }

    /// <summary>The buy button.</summary>
    public void BuyPass() => BattlePassManager.Instance!.BuyPass();
}
