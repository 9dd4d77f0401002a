using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The advert summon popup, the same for the three families: it names this summon's size and the next one's,
/// asks for the family's rewarded advert, and once the advert pays out, in the advert's save step, opens the
/// card popup with this summon's cards, spends one of today's advert summons and grows the next one by a
/// card (up to 35).
/// </summary>
public abstract class PopupSummonAdsControl<T> : Singleton<T> where T : PopupSummonAdsControl<T>, new()
{
    /// <summary>This advert summon's size, and the next one's.</summary>
    public Text? txtSummonAdsCounter, txtDescription;
    public PopupController? popupController;

    protected abstract SummonFamily Family { get; }

    protected override void Start()
    {
        var size = SummonState.Of(Family).AdsCounter;
        if (txtSummonAdsCounter != null) txtSummonAdsCounter.Value = string.Format(CultureInfo.InvariantCulture, "x{0}", size);
        if (txtDescription != null)
            txtDescription.Value = string.Format(CultureInfo.InvariantCulture, "Next summon: x{0}", SummonLevels.NextAdSize(size));
    }

    /// <summary>Asks for the advert; the wrapper runs the reward once it has paid out, or tells the player it is not ready.</summary>
    public void ShowAds() => AdsManager.Instance!.ShowAdsReward(SummonAdsCallback, SummonFamilies.Placement(Family));

    /// <summary>The advert has paid: with an advert summon left today, this summon's cards and one advert summon less.</summary>
    public void SummonAdsCallback()
    {
        var state = SummonState.Of(Family);
        if (state.AdsRemaining <= 0) return;
        SummonPopups.OpenCards(Family).BeginOpenCard(state.AdsCounter);
        state.AdsRemaining--;
        state.AdsCounter = SummonLevels.NextAdSize(state.AdsCounter);
        DataManager.Instance!.SaveShop();
        ShopPanelControl.Instance!.ReloadData();
        FireBaseManager.Instance!.LogEvent(SummonFamilies.Event(Family), new[] { new AnalyticsParameter("id", 0) });
        popupController?.ClosePopup();
    }
}
