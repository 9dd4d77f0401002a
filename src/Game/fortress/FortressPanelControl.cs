using GameBase;
using Ramparts.Engine.Tweens;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The fortress panel behind the Fortress tab: the equipped wall's view with Enhance, and the entries to the
/// change-wall popup, the mastery tree, the traits and the relics, each behind its gate (a closed gate answers
/// with a toast). It keeps the badges of Enhance and mastery and the tab's own dot.
/// </summary>
public sealed class FortressPanelControl : Singleton<FortressPanelControl>
{
    const float SlideSeconds = 0.25f;

    public GameObject? fortressPanel;
    /// <summary>The panel's sliding content and the markers of its hidden and shown places.</summary>
    public Transform? fortressPanelContent;
    public Transform? activePos, inactivePos;
    public GameObject? notifyEnhanceFortress;
    /// <summary>The badge of the mastery entry; the mastery manager sets it.</summary>
    public GameObject? masteryNotify;
    /// <summary>The tab's wall view, which is also the wall manager's.</summary>
    public WallDetailUI? wallDetailUI;
    /// <summary>The wall points held, on the Enhance button.</summary>
    public Text? txtWallPointUpgrade;

    PopupListWallUI? _popupListWallUI;

    /// <summary>The change-wall popup while it lives.</summary>
    public PopupListWallUI? PopupListWallUI => _popupListWallUI is { Exists: true } ? _popupListWallUI : null;

    static UserData Data => DataManager.Instance!.UserData;
    static TutorialConfig Stages => GameConfig.Instance!.tutorialConfig;

    public override void OnCreated()
    {
        base.OnCreated();
        ReloadData();
        Close();
    }

    /// <summary>Shows the panel, its content sliding in from the hidden place to the shown one, and refreshes it.</summary>
    public void Show()
    {
        fortressPanel?.SetActive(true);
        if (fortressPanelContent != null && activePos != null && inactivePos != null)
        {
            fortressPanelContent.Position = inactivePos.Position;
            fortressPanelContent.MoveTo(activePos.Position, SlideSeconds).SetRealTime();
        }
        ReloadData();
    }

    public void Close() => fortressPanel?.SetActive(false);

    public bool IsActive() => MenuBarTabs.Shown(fortressPanel);

    /// <summary>
    /// Refreshes the panel. Once the bonus sum stands: the mastery badge, the Enhance badge and the wall-point
    /// label ("n/1", red at none), and the change-wall popup's list while it lives. Always: the traits' record
    /// (without a new bonus). The tab's dot shows, from the gear summon tutorial on, while Enhance, mastery, a
    /// cell of the equipped gear or the traits have their badge on.
    /// </summary>
    public void ReloadData()
    {
        if (GameBuffManager.InScene is { isInitialized: true })
        {
            MasteryManager.InScene?.CheckNotifi();
            var points = CraftManager.Instance!.GamePointDBModel.numbWallPoint;
            notifyEnhanceFortress?.SetActive(points > 0);
            if (txtWallPointUpgrade != null) txtWallPointUpgrade.Value = WallRules.PointText(points);
            PopupListWallUI?.UpdateUIData();
        }
        var trails = TrailManager.InScene;
        trails?.ReloadData(false);
        var gear = GearManager.InScene;
        var notice = Shown(notifyEnhanceFortress) || Shown(masteryNotify)
            || gear?.gearAtkEquipped is { ShowsUpgrade: true } || gear?.gearHpEquipped is { ShowsUpgrade: true }
            || (trails?.ShowsNotice ?? false);
        MenuBarControl.InScene?.notifyTabFortress?.SetActive(Data.Tutorial.TutSummonGear && notice);
    }

    static bool Shown(GameObject? badge) => badge != null && badge.ActiveSelf;

    /// <summary>The change-wall entry: behind the fortress gate, opens the list of walls on the equipped one.</summary>
    public void ShowPopupChangeFortress()
    {
        if (!Open(FortressGate())) return;
        var popup = PopupManager.CreateNewInstance<PopupSystemListWall>();
        popup.GetComponent<PopupController>()!.ShowPopup();
        _popupListWallUI = popup.GetComponent<PopupListWallUI>();
        _popupListWallUI?.UpdateUIData();
        UserActionLog.Open("change_fortress");
    }

    /// <summary>The mastery entry: behind the fortress gate, opens the mastery tree.</summary>
    public void ShowPopupMastery()
    {
        if (!Open(FortressGate())) return;
        MasteryManager.Instance!.SelectMasteryTab();
        UserActionLog.Open("mastery");
    }

    /// <summary>The trait entry: behind the trait gate, opens the traits.</summary>
    public void ShowPopupTrait()
    {
        if (!Open(FortressGates.Trail(Data.Tutorial.TutRollTrail, Data.Campaign.StageHighest, Stages.stageTriggerTutPlayBossRush))) return;
        TrailManager.Instance!.OpenPopup();
        UserActionLog.Open("tab_trait");
    }

    /// <summary>The relic entry: its gate never opens, so it says the relics are coming (the developer console opens them).</summary>
    public void ShowPopupRelic() => Open(FortressGates.RelicToast);

    /// <summary>Enhance: behind the fortress gate, the tab's wall buys experience for a wall point, and the panel follows.</summary>
    public void EnhanceFortress()
    {
        if (!Open(FortressGate())) return;
        wallDetailUI?.LevelUpAction();
        ReloadData();
    }

    static string? FortressGate() => FortressGates.Fortress(Data.Tutorial.TutFortressMastery, Data.Campaign.StageHighest, Stages.stageTriggerTutEnhanceFortress);

    /// <summary>Whether a gate is open; a closed one shows its toast.</summary>
    static bool Open(string? toast)
    {
        if (toast == null) return true;
        ToastManager.Instance!.Show(toast);
        return false;
    }
}
