using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The fortress panel behind the Fortress tab; shown while <see cref="fortressPanel"/> is shown. Its entries
/// open behind their gates, a closed gate answering with a toast.
/// </summary>
public sealed class FortressPanelControl : Singleton<FortressPanelControl>
{
    public const string TrailZombieKingToast = "Unlock when collect item from Zombie King!";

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

    /// <summary>
    /// Refreshes the panel: the mastery badge once the bonus sum stands; the trails reload their record (without
    /// a new bonus); the tab's dot shows while a cell of the equipped gear shows its upgrade notice or the trail
    /// badge is on.
    /// </summary>
    public void ReloadData()
    {
        if (GameBuffManager.InScene is { isInitialized: true }) MasteryManager.InScene?.CheckNotifi();
        var trails = TrailManager.InScene;
        trails?.ReloadData(false);
        var gear = GearManager.InScene;
        var notice = (gear != null && (gear.gearAtkEquipped is { ShowsUpgrade: true } || gear.gearHpEquipped is { ShowsUpgrade: true }))
            || (trails?.ShowsNotice ?? false);
        MenuBarControl.InScene?.notifyTabFortress?.SetActive(notice);
    }

    /// <summary>The mastery entry: behind the fortress gate, opens the mastery tree.</summary>
    public void ShowPopupMastery()
    {
        if (!FortressOpen()) return;
        MasteryManager.Instance!.SelectMasteryTab();
        UserActionLog.Open("mastery");
    }

    /// <summary>
    /// The trail entry: opens the trails once the trail tutorial has run; before, a toast says how they open
    /// (from the zombie king once its stage is reached, else that stage).
    /// </summary>
    public void ShowPopupTrait()
    {
        if (Data.Tutorial.TutRollTrail)
        {
            TrailManager.Instance!.OpenPopup();
            UserActionLog.Open("tab_trait");
            return;
        }
        var trigger = GameConfig.Instance!.tutorialConfig.stageTriggerTutPlayBossRush;
        ToastManager.Instance!.Show(Data.Campaign.StageHighest >= trigger ? TrailZombieKingToast : StageGate.LockMessage(trigger));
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
