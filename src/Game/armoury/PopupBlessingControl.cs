using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The blessing popup's logic: a block per blessing with its level, experience, description, time left
/// and activation button. The first activation of each blessing is free, every later one is paid with a
/// rewarded advert; an activation gives the blessing its time and an experience point and starts its countdown.
/// </summary>
public sealed class PopupBlessingControl : Singleton<PopupBlessingControl>
{
    public BlessingBlockView blockGold = new(), blockAtk = new(), blockSpeed = new();
    public PopupController? controller;

    static BlessingManager Manager => BlessingManager.Instance!;

    public override void OnCreated()
    {
        base.OnCreated();
        controller = GetComponent<PopupController>();
    }

    public void ShowAdBlessingGold() => ShowAd(BlessingKind.Gold, BlessingGoldCallBack);
    public void ShowAdBlessingAtk() => ShowAd(BlessingKind.Atk, BlessingAtkCallBack);
    public void ShowAdBlessingSpeed() => ShowAd(BlessingKind.Speed, BlessingSpeedCallBack);

    public void BlessingGoldCallBack() => Manager.Activate(BlessingKind.Gold);
    public void BlessingAtkCallBack() => Manager.Activate(BlessingKind.Atk);
    public void BlessingSpeedCallBack() => Manager.Activate(BlessingKind.Speed);

    public void ClosePopup() => controller?.ClosePopup();

    public BlessingBlockView Block(BlessingKind kind) => kind switch
    {
        BlessingKind.Gold => blockGold,
        BlessingKind.Atk => blockAtk,
        _ => blockSpeed,
    };

    /// <summary>The first activation (no advert mark) runs at once; a later one waits for a watched advert.</summary>
    void ShowAd(BlessingKind kind, Action activation)
    {
        if (Block(kind).iconAd is not { ActiveSelf: true }) activation();
        else AdsManager.Instance!.ShowAdsReward(activation, AdsManager.AdsPos.blessing);
    }

    /// <summary>Redraws one block from the saved blessing and logs the blessing's event with its level.</summary>
    public void UpdateUI(BlessingKind kind)
    {
        var view = Block(kind);
        var progress = BlessingProgress.Of(DataManager.Instance!.UserData.Blessing, kind);
        var needs = Manager.Settings.expNeedPassLevel;
        view.iconAd?.SetActive(progress.First);
        view.frameActive?.SetActive(progress.TimeLeft > 0);
        view.btnWatchAd?.SetActive(progress.TimeLeft <= 0);
        if (view.textDes != null) view.textDes.Value = BlessingKinds.Description(kind, Manager.Value(kind));
        UpdateTime(kind);
        if (view.txtLevel != null) view.txtLevel.Value = (progress.Level + 1).ToString(CultureInfo.InvariantCulture);
        var max = progress.Level < 0 || BlessingRules.IsMaxLevel(progress.Level, needs);
        if (view.sliderExp != null) view.sliderExp.Value = max ? 1f : (float)progress.Exp / needs[progress.Level];
        if (view.txtExp != null)
            view.txtExp.Value = max ? "MAX" : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", progress.Exp, needs[progress.Level]);
        FireBaseManager.Instance!.LogEvent(BlessingKinds.Event(kind), new[] { new AnalyticsParameter("lv", progress.Level) });
    }

    /// <summary>Writes the blessing's time left as minutes and seconds.</summary>
    public void UpdateTime(BlessingKind kind)
    {
        var text = Block(kind).txtTimeLeft;
        if (text == null) return;
        var left = BlessingProgress.Of(DataManager.Instance!.UserData.Blessing, kind).TimeLeft;
        text.Value = string.Format(CultureInfo.InvariantCulture, "{0}m{1}s", left / 60, left % 60);
    }
}
