using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The fortress panel behind the Fortress tab; shown while <see cref="fortressPanel"/> is shown.</summary>
public sealed class FortressPanelControl : Singleton<FortressPanelControl>
{
    public const string TrailZombieKingToast = "Unlock when collect item from Zombie King!";

    public GameObject? fortressPanel;

    public void Show()
    {
        fortressPanel?.SetActive(true);
        ReloadData();
    }

    public void Close() => fortressPanel?.SetActive(false);

    /// <summary>
    /// Refreshes the panel: the trails reload their record (without a new bonus); the tab's dot shows while a
    /// cell of the equipped gear shows its upgrade notice or the trail badge is on.
    /// </summary>
    public void ReloadData()
    {
        var trails = TrailManager.InScene;
        trails?.ReloadData(false);
        var gear = GearManager.InScene;
        var notice = (gear != null && (gear.gearAtkEquipped is { ShowsUpgrade: true } || gear.gearHpEquipped is { ShowsUpgrade: true }))
            || (trails?.ShowsNotice ?? false);
        MenuBarControl.InScene?.notifyTabFortress?.SetActive(notice);
    }

    /// <summary>
    /// The trail entry: opens the trails once the trail tutorial has run; before, a toast says how they open
    /// (from the zombie king once its stage is reached, else that stage).
    /// </summary>
    public void ShowPopupTrait()
    {
        var data = DataManager.Instance!.UserData;
        if (data.Tutorial.TutRollTrail)
        {
            TrailManager.Instance!.OpenPopup();
            UserActionLog.Open("tab_trait");
            return;
        }
        var trigger = GameConfig.Instance!.tutorialConfig.stageTriggerTutPlayBossRush;
        ToastManager.Instance!.Show(data.Campaign.StageHighest >= trigger ? TrailZombieKingToast : StageGate.LockMessage(trigger));
    }
}
