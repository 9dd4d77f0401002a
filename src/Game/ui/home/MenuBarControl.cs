using BaseGame;
using Ramparts.Engine.Tweens;
using System.Collections;
using Utils;

namespace GameBase;

/// <summary>
/// The bottom tab bar: Shop, Cannon, Fortress, Craft and Dungeon, each behind its gate, with a lock icon
/// while closed, a notify dot the panels switch, and a close button while the bar has its panel open.
/// </summary>
public sealed class MenuBarControl : Singleton<MenuBarControl>
{
    public GameObject? btnCloseTabShop, btnCloseTabCannon, btnCloseTabFortress, btnCloseTabCraft, btnCloseTabDungeon;
    public GameObject? lockTabShop, lockTabCannon, lockTabFortress, lockTabCraft, lockTabDungeon;
    public GameObject? notifyTabShop, notifyTabCannon, notifyTabFortress, notifyTabCraft, notifyTabDungeon;

    const float UnlockSeconds = 0.25f;
    MenuBarTab[]? tabs;
    /// <summary>Locks whose unlock animation runs.</summary>
    readonly HashSet<GameObject> unlocking = new();

    /// <summary>The five tabs in bar order.</summary>
    public IReadOnlyList<MenuBarTab> Tabs => tabs ??= MenuBarTabs.Build(this);

    protected override void Start()
    {
        StartRoutine(UpdateBtnLockStatus());
        CloseAllTab();
    }

    public MenuBarTab ShopTab => Tabs[0];
    public MenuBarTab CannonTab => Tabs[1];
    public MenuBarTab FortressTab => Tabs[2];
    public MenuBarTab CraftTab => Tabs[3];
    public MenuBarTab DungeonTab => Tabs[4];

    public void OpenTabShop() => OpenTab(ShopTab);
    public void OpenTabCannon() => OpenTab(CannonTab);
    public void OpenTabFortress() => OpenTab(FortressTab);
    public void OpenTabCraft() => OpenTab(CraftTab);
    public void OpenTabDungeon() => OpenTab(DungeonTab);

    public void UnlockTabShop() => UnlockTab(ShopTab);
    public void UnlockTabCannon() => UnlockTab(CannonTab);
    public void UnlockTabFortress() => UnlockTab(FortressTab);
    public void UnlockTabCraft() => UnlockTab(CraftTab);
    public void UnlockTabDungeon() => UnlockTab(DungeonTab);

    /// <summary>Hides every close button, then closes the five panels in bar order.</summary>
    public void CloseAllTab()
    {
        foreach (var tab in Tabs) tab.CloseButton()?.SetActive(false);
        foreach (var tab in Tabs) tab.Close();
    }

    /// <summary>Whether the tab's gate lets the player in now.</summary>
    public static bool IsTabOpen(MenuBarTab tab) =>
        StageGate.IsOpen(tab.TutorialFlag(), DataManager.Instance!.UserData.Campaign.StageHighest, tab.TriggerStage());

    void OpenTab(MenuBarTab tab)
    {
        if (!IsTabOpen(tab))
        {
            ToastManager.Instance!.Show(StageGate.LockMessage(tab.TriggerStage()));
            return;
        }
        // A tab the player may open never shows its lock, also when the tutorial that removes it has not run.
        tab.Lock()?.SetActive(false);
        if (tab.IsShown != null && tab.IsShown()) return;
        CloseAllTab();
        tab.Show();
        tab.CloseButton()?.SetActive(true);
        tab.AfterShow?.Invoke();
        if (tab.OpenEvent != null) UserActionLog.Open(tab.OpenEvent);
    }

    /// <summary>Sets the locks once the panels and the player data have started, then refreshes the tabs.</summary>
    IEnumerator UpdateBtnLockStatus()
    {
        yield return WaitForEndOfFrame.Instance;
        yield return WaitForEndOfFrame.Instance;
        yield return WaitForEndOfFrame.Instance;
        foreach (var tab in Tabs)
        {
            tab.Lock()?.SetActive(!IsTabOpen(tab));
            tab.Reload?.Invoke();
        }
    }

    /// <summary>Shrinks the tab's lock away, then hides it and refreshes the tab; once per lock, however often asked.</summary>
    void UnlockTab(MenuBarTab tab)
    {
        var lockIcon = tab.Lock();
        if (lockIcon == null || !unlocking.Add(lockIcon)) return;
        lockIcon.Transform.ScaleTo(0f, UnlockSeconds).OnComplete(() =>
        {
            lockIcon.SetActive(false);
            unlocking.Remove(lockIcon);
            tab.Reload?.Invoke();
        });
    }
}
