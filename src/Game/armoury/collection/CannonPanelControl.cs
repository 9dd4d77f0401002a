using GameBase;
using Ramparts.Engine.Tweens;
using Utils;

namespace BaseGame;

/// <summary>
/// The cannon panel behind the Cannon tab, with its two tabs: the cannon collection and the tech parts.
/// A tab slides in from <see cref="inactivePos"/> to <see cref="activePos"/> when it is chosen.
/// </summary>
public sealed class CannonPanelControl : Singleton<CannonPanelControl>
{
    public const float SlideSeconds = 0.25f;

    public GameObject? panel;
    public GameObject? activePos;
    public GameObject? inactivePos;
    public GameObject? cannonTab;
    public GameObject? techPartTab;
    /// <summary>Markers of the chosen tab button.</summary>
    public GameObject? btnCannonTabActive;
    public GameObject? btnTechPartTabActive;

    public override void OnCreated()
    {
        base.OnCreated();
        ReloadData();
        Close();
    }

    public void Show()
    {
        panel?.SetActive(true);
        ShowTabCannon();
    }

    public void Close()
    {
        panel?.SetActive(false);
        CloseAllTab();
    }

    public bool IsActive() => panel != null && panel.ActiveSelf;

    public void CloseAllTab()
    {
        cannonTab?.SetActive(false);
        techPartTab?.SetActive(false);
        btnCannonTabActive?.SetActive(false);
        btnTechPartTabActive?.SetActive(false);
    }

    /// <summary>
    /// Reloads both tabs, has the board's cannons take the owned effects, and lights the menu's Cannon dot.
    /// Called after every change of the collection or the tech parts and after pieces arrive.
    /// </summary>
    public void ReloadData()
    {
        var cannons = CannonCannonControl.Instance!;
        cannons.ReloadData();
        var tech = CannonTechPartControl.Instance!;
        tech.ReloadData();
        SpawnCannonControl.InScene?.ChangeOwnedEffect();
        ShowTabNotice();
    }

    /// <summary>The menu's Cannon dot: on while the cannon tab's notice, the tech-part tab's or the trail badge is on.</summary>
    public static void ShowTabNotice() =>
        MenuBarControl.InScene?.notifyTabCannon?.SetActive((CannonCannonControl.InScene?.ShowsNotice ?? false)
            || (CannonTechPartControl.InScene?.ShowsNotice ?? false) || (TrailManager.InScene?.ShowsNotice ?? false));

    public void ShowTabCannon()
    {
        if (cannonTab == null || cannonTab.ActiveSelf) return;
        Slide(cannonTab, btnCannonTabActive, QuestTabHints.CannonTab);
        CannonCannonControl.Instance!.ReloadData();
        UserActionLog.Open("tab_cannon");
    }

    /// <summary>The tech-part tab, behind its own gate.</summary>
    public void ShowTabTechPart()
    {
        if (techPartTab == null || techPartTab.ActiveSelf) return;
        var data = DataManager.Instance!.UserData;
        var stage = GameConfig.Instance!.tutorialConfig.stageTriggerTutUpgradeTechPart;
        if (!StageGate.IsOpen(data.Tutorial.TutUpgradeTechPart, data.Campaign.StageHighest, stage))
        {
            ToastManager.Instance!.Show(StageGate.LockMessage(stage));
            return;
        }
        Slide(techPartTab, btnTechPartTabActive, QuestTabHints.TechPartTab);
        CannonTechPartControl.Instance!.ReloadData();
        UserActionLog.Open("tab_techpart");
    }

    /// <summary>The summon shortcuts lead to the shop.</summary>
    public void ShowSummonCannon() => MenuBarControl.Instance!.OpenTabShop();

    public void ShowSummonTechPart() => MenuBarControl.Instance!.OpenTabShop();

    /// <summary>Shows the tab with its marker sliding in; once it stands, <paramref name="slid"/> shows the quest's hint hand on it.</summary>
    void Slide(GameObject tab, GameObject? marker, Action slid)
    {
        CloseAllTab();
        tab.SetActive(true);
        marker?.SetActive(true);
        if (activePos == null || inactivePos == null)
        {
            slid();
            return;
        }
        Engine.Tweens().Kill(tab);
        tab.Transform.Position = inactivePos.Transform.Position;
        tab.Transform.MoveTo(activePos.Transform.Position, SlideSeconds).SetRealTime().SetLink(tab).OnComplete(slid);
    }
}
