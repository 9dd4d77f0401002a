using System.Globalization;
using BaseGame;
using TolmarPlugins;
using Utils;
using static BaseGame.RewardItemControl;

namespace GameBase;

/// <summary>
/// The booster advert popup: a booster's frame and icon with the boosters an advert grants, the advert
/// button (usable once the booster placement has cooled, its countdown shown meanwhile) and the adverts
/// left today, which the three boosters share. The advert's reward grants the boosters as a reward card.
/// </summary>
public sealed class PopupGetBoosterControl : Singleton<PopupGetBoosterControl>
{
    const AdsManager.AdsPos Placement = AdsManager.AdsPos.booster;

    public Button btnWatchAd = null!;
    public Text txtAdRemaining = null!;
    public Image frame = null!;
    public Image icon = null!;
    public Text txtRwValue = null!;
    /// <summary>Boosters granted per advert.</summary>
    public int numBoosterRw = 3;
    public Const.BoosterId _boosterId;

    public override void OnCreated()
    {
        base.OnCreated();
        numBoosterRw = ContentRegistry.Of(Engine).Get(ContentFiles.Boosters).numBoosterRw;
    }

    /// <summary>Fills the popup for a booster and keeps its advert state fresh while the placement cools.</summary>
    public void UpdateUIData(Const.BoosterId boosterId)
    {
        _boosterId = boosterId;
        var look = RewardLooks.Row(Code);
        var sprites = SpriteLooks.Shared;
        sprites.Apply(frame, null, look.Frame);
        sprites.Apply(icon, null, look.Icon);
        txtRwValue.Value = string.Format(CultureInfo.InvariantCulture, "x{0}", numBoosterRw);
        AdsManager.Instance!.ObjectAdCooldownAction(Placement, GameObject, IEAdCooldownCallBack);
    }

    ItemIndex Code => ItemIndex.BoosterTomahawk + (int)_boosterId;

    /// <summary>The advert button works once the placement has cooled; until then the time left shows, then the adverts left today.</summary>
    public void IEAdCooldownCallBack()
    {
        var left = AdsManager.Instance!.GetAdCooldown(Placement);
        btnWatchAd.Interactable = left <= 0;
        if (left > 0)
        {
            var seconds = (int)left;
            txtAdRemaining.Value = (seconds / 60).ToString("00", CultureInfo.InvariantCulture) + ":" + (seconds % 60).ToString("00", CultureInfo.InvariantCulture);
            return;
        }
        var limit = GameConfig.Instance!.adConfig.limitAdOneDayBooster;
        txtAdRemaining.Value = string.Format(CultureInfo.InvariantCulture, "({0}/{1})", DataManager.Instance!.UserData.Currency.BoosterAdRemaining, limit);
    }

    public void WatchAd() => AdsManager.Instance!.ShowAdsReward(CallBack, Placement);

    /// <summary>The advert's reward: one advert less today and the boosters granted with it, shown as a reward card; the buttons redrawn and the popup closed. With no advert left today, nothing.</summary>
    public void CallBack()
    {
        if (DataManager.Instance!.UserData.Currency.BoosterAdRemaining <= 0) return;
        Payout.GrantAndShow(new List<RewardItem> { new() { type = ItemType.Booster, index = Code, value = numBoosterRw } }, pay: () =>
        {
            var currency = DataManager.Instance!.UserData.Currency;
            currency.BoosterAdRemaining--;
            currency.Save();
        });
        BoosterController.Instance!.UpdateNumBooster();
        GetComponent<PopupController>()?.ClosePopup();
    }
}
