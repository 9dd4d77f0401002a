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

    public void BlessingGoldCallBack() => Activate(BlessingKind.Gold);
    public void BlessingAtkCallBack() => Activate(BlessingKind.Atk);
    public void BlessingSpeedCallBack() => Activate(BlessingKind.Speed);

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

    /// <summary>
    /// Marks the free activation used, gives the full time (replacing what was left), adds an experience
    /// point below the highest level, saves, raises the seven-day quest to the level shown and starts the countdown.
    /// </summary>
    void Activate(BlessingKind kind)
    {
        var manager = Manager;
        var settings = manager.Settings;
        var data = DataManager.Instance!;
        var record = data.UserData.Blessing;
        var progress = BlessingProgress.Of(record, kind);
        progress.First = true;
        progress.TimeLeft = settings.blessingTimer;
        BlessingRules.GainExperience(ref progress, settings.expNeedPassLevel);
        progress.WriteTo(record, kind);
        data.SaveBlessing();
        Quest7DaysManager.Instance!.SetCounter(BlessingKinds.LevelQuest(kind), progress.Level + 1);
        // A countdown still in its last second keeps running with the new time and redraws nothing, so the
        // block is redrawn here; a new countdown redraws it when it starts.
        var wasRunning = manager.IsRunning(kind);
        manager.BlessingRunning();
        if (wasRunning && Exists) UpdateUI(kind);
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
