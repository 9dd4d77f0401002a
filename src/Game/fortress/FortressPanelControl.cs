using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The fortress panel behind the Fortress tab; shown while <see cref="fortressPanel"/> is shown. Its entries
/// open behind their gates, a closed gate answering with a toast.
/// </summary>
public sealed class FortressPanelControl : Singleton<FortressPanelControl>
{
    public GameObject? fortressPanel;
    /// <summary>The badge of the mastery entry; the mastery manager sets it.</summary>
    public GameObject? masteryNotify;

    static UserData Data => DataManager.Instance!.UserData;

    public void Show()
    {
        fortressPanel?.SetActive(true);
        ReloadData();
    }

    public void Close() => fortressPanel?.SetActive(false);

    /// <summary>Refreshes the panel: the mastery badge, and the tab's dot while a cell of the equipped gear shows its upgrade notice.</summary>
    public void ReloadData()
    {
        if (GameBuffManager.InScene is { isInitialized: true }) MasteryManager.InScene?.CheckNotifi();
        var gear = GearManager.InScene;
        var notice = gear != null && (gear.gearAtkEquipped is { ShowsUpgrade: true } || gear.gearHpEquipped is { ShowsUpgrade: true });
        MenuBarControl.InScene?.notifyTabFortress?.SetActive(notice);
    }

    /// <summary>The mastery entry: behind the fortress gate, opens the mastery tree.</summary>
    public void ShowPopupMastery()
    {
        if (!FortressOpen()) return;
        MasteryManager.Instance!.SelectMasteryTab();
        UserActionLog.Open("mastery");
    }

    /// <summary>Whether the fortress gate is open; a closed one shows its toast.</summary>
    static bool FortressOpen()
    {
        var toast = FortressGates.Fortress(Data.Tutorial.TutFortressMastery, Data.Campaign.StageHighest,
            GameConfig.Instance!.tutorialConfig.stageTriggerTutEnhanceFortress);
        if (toast == null) return true;
        ToastManager.Instance!.Show(toast);
        return false;
    }
}
