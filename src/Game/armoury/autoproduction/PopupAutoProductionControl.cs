using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The automatic production popup: a row per action (merge, spawn, up wall) with its rate, its next level's
/// gain and gem price, and its on/off switch; the boost advert while no boost runs, else the boost's time left.
/// </summary>
public sealed class PopupAutoProductionControl : Singleton<PopupAutoProductionControl>
{
    public AutoProductionRowView rowAutoMerge = new(), rowAutoSpawn = new(), rowAutoUpWall = new();
    public Button? btnAutoAd;
    /// <summary>The line above the boost's button that says what the boost does.</summary>
    public Text? txtBoostCaption;
    public Text? txtAutoAdTimeLeft;
    public PopupController? controller;

    static DataManager Data => DataManager.Instance!;
    static UserBlessing Record => Data.UserData.Blessing;
    static AutoProductionManager Manager => AutoProductionManager.Instance!;

    public override void OnCreated()
    {
        base.OnCreated();
        controller ??= GetComponent<PopupController>();
    }

    public AutoProductionRowView Row(AutoProductionKind kind) => kind switch
    {
        AutoProductionKind.Merge => rowAutoMerge,
        AutoProductionKind.Spawn => rowAutoSpawn,
        _ => rowAutoUpWall,
    };

    public void UpdateUIData()
    {
        UpdateUIAutoMerge();
        UpdateUIAutoSpawn();
        UpdateUIAutoUpWall();
        UpdateUITimeLeft();
    }

    public void UpdateUIAutoMerge() => UpdateRow(AutoProductionKind.Merge);
    public void UpdateUIAutoSpawn() => UpdateRow(AutoProductionKind.Spawn);
    public void UpdateUIAutoUpWall() => UpdateRow(AutoProductionKind.UpWall);

    void UpdateRow(AutoProductionKind kind)
    {
        var row = Row(kind);
        var manager = Manager;
        var settings = manager.settings;
        var atMax = AutoProductionRecord.Level(Record, kind) >= settings.MaxLevel(kind);
        if (row.txtDes != null) row.txtDes.Value = AutoProductionRules.Description(kind, manager.CurrentRate(kind), manager.MaxRate(kind), atMax);
        row.objPriceUpgrade?.SetActive(!atMax);
        if (row.txtValuePerLevel != null) row.txtValuePerLevel.Value = atMax ? "MAX" : "+" + AutoProductionRules.Rate(settings.PerLevel(kind));
        if (row.txtPriceUpgrade != null) row.txtPriceUpgrade.Value = settings.priceUpgrade.ToString("0", CultureInfo.InvariantCulture);
        if (row.btnUpgrade != null) row.btnUpgrade.Interactable = !atMax && Data.UserData.Currency.Gem >= settings.priceUpgrade;
        ShowSwitch(kind);
    }

    void ShowSwitch(AutoProductionKind kind)
    {
        var row = Row(kind);
        var on = AutoProductionRecord.Enabled(Record, kind);
        row.switchOn?.SetActive(on);
        row.switchOff?.SetActive(!on);
    }

    /// <summary>The advert button while no boost runs; the boost's time left as "mm:ss".</summary>
    public void UpdateUITimeLeft()
    {
        var left = Record.AutoMergeAdTimeLeft;
        btnAutoAd?.GameObject.SetActive(left <= 0);
        if (txtAutoAdTimeLeft != null) txtAutoAdTimeLeft.Value = AutoProductionRules.Clock(Math.Max(0, left));
    }

    public void UpgradeAutoMerge() => Upgrade(AutoProductionKind.Merge);
    public void UpgradeAutoSpawn() => Upgrade(AutoProductionKind.Spawn);
    public void UpgradeAutoUpWall() => Upgrade(AutoProductionKind.UpWall);

    /// <summary>Below the highest level and with the gems for it, one level more for its price.</summary>
    void Upgrade(AutoProductionKind kind)
    {
        var settings = Manager.settings;
        var record = Record;
        var data = Data;
        if (AutoProductionRecord.Level(record, kind) >= settings.MaxLevel(kind) || data.UserData.Currency.Gem < settings.priceUpgrade) return;
        SaveStep.Run(() =>
        {
            data.ChangeGem(-settings.priceUpgrade);
            AutoProductionRecord.RaiseLevel(record, kind);
            data.SaveBlessing();
        });
        Manager.UpdateAutoProCd();
        UpdateUIData();
        HomeUIController.Instance!.UpdateGemUI();
    }

    public void EnableAutoMerge() => Toggle(AutoProductionKind.Merge);
    public void EnableAutoSpawn() => Toggle(AutoProductionKind.Spawn);
    public void EnableAutoUpWall() => Toggle(AutoProductionKind.UpWall);

    void Toggle(AutoProductionKind kind)
    {
        AutoProductionRecord.Toggle(Record, kind);
        Data.SaveBlessing();
        ShowSwitch(kind);
    }

    /// <summary>The boost advert; a watched advert grants the boost.</summary>
    public void WatchAdAutoPro() => AdsManager.Instance!.ShowAdsReward(EnableAutoProCallback, AdsManager.AdsPos.auto_merge);

    /// <summary>The boost: its whole time, replacing what was left, and the countdown.</summary>
    public void EnableAutoProCallback() => Manager.EnableBoost();

    public void ClosePopup() => controller?.ClosePopup();
}
