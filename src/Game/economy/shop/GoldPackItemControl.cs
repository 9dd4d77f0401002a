using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>A gold card: gold for gems, the gold a multiple of the board's current cannon price, so it grows as a run goes on.</summary>
public sealed class GoldPackItemControl : Component
{
    public int index;
    /// <summary>The price in gems.</summary>
    public double price;
    /// <summary>The gold given, in cannon prices.</summary>
    public double reward;
    /// <summary>The gold given now.</summary>
    public double _reward;
    public Text? txtPrice, txtReward;

    public void ReloadData()
    {
        _reward = SpawnCannonControl.Instance!.SpawnPrice * reward;
        if (txtPrice != null) txtPrice.Value = price.ToString(CultureInfo.InvariantCulture);
        if (txtReward != null) txtReward.Value = Number.Format(_reward);
    }

    /// <summary>Opens the gold popup for this card's gold and price.</summary>
    public void BuyPack()
    {
        PopupOpener.Open<PopupSystemBuyGold, PopupBuyGoldControl>().Show(_reward, price);
        FireBaseManager.Instance!.LogEvent(FirebaseEvent.gold_pack, new[] { new AnalyticsParameter("id", index) });
    }
}
