/*
 * Describes to the bottom bar how each tab is gated, shown, closed and refreshed, so that one
 * open, close and unlock path serves them all. MenuBarControl calls Build when its Tabs are first
 * read and keeps the array; building it touches no panel or player data, since the entries hold
 * delegates. On a press the bar checks the gate, then IsShown, closes the panels, and runs Show
 * before AfterShow. HomeUIController uses Shown too, to find the open panel.
 */
using BaseGame;

namespace GameBase;

/// <summary>The table of the bar's five tabs: gate, panel, refresh and logged screen of each.</summary>
public static class MenuBarTabs
{
    /// <summary>
    /// Looked up again at each gate check, so a tutorial flag set during play counts at the next
    /// press without rebuilding the tabs.
    /// </summary>
    static UserTutorial Tutorial => DataManager.Instance!.UserData.Tutorial;
    /// <summary>
    /// The trigger stages feed both the gate check and the lock message, so the two agree.
    /// </summary>
    static TutorialConfig Stages => GameConfig.Instance!.tutorialConfig;

    /// <summary>
    /// The order is fixed: MenuBarControl picks tabs by index (0 Shop to 4 Dungeon), so moving an
    /// entry would make OpenTabShop open another panel.
    /// </summary>
    public static MenuBarTab[] Build(MenuBarControl bar) => new[]
    {
        new MenuBarTab
        {
            // With no IsShown here, pressing Shop while it is open closes all panels and shows it
            // anew; the other tabs return early.
            TutorialFlag = () => Tutorial.TutSummonCannon,
            TriggerStage = () => Stages.stageTriggerTutSummonCannon,
            Show = () => ShopPanelControl.Instance!.Show(),
            Close = () => ShopPanelControl.Instance!.Close(),
            Reload = () => ShopPanelControl.Instance!.ReloadData(),
            CloseButton = () => bar.btnCloseTabShop,
            Lock = () => bar.lockTabShop,
        },
        new MenuBarTab
        {
            TutorialFlag = () => Tutorial.TutUnlockSlotEquipCannon,
            TriggerStage = () => Stages.stageTriggerTutUnlockSlotEquipCannon,
            Show = () => CannonPanelControl.Instance!.Show(),
            Close = () => CannonPanelControl.Instance!.Close(),
            IsShown = () => CannonPanelControl.Instance!.IsActive(),
            Reload = () => CannonPanelControl.Instance!.ReloadData(),
            CloseButton = () => bar.btnCloseTabCannon,
            Lock = () => bar.lockTabCannon,
        },
        new MenuBarTab
        {
            TutorialFlag = () => Tutorial.TutUpgradeGearAtk,
            TriggerStage = () => Stages.stageTriggerTutUpgradeGearAtk,
            Show = () => FortressPanelControl.Instance!.Show(),
            Close = () => FortressPanelControl.Instance!.Close(),
            IsShown = () => Shown(FortressPanelControl.Instance!.fortressPanel),
            Reload = () => FortressPanelControl.Instance!.ReloadData(),
            AfterShow = () => WallManager.Instance!.LoadUI(),
            OpenEvent = "tab_fortress",
            CloseButton = () => bar.btnCloseTabFortress,
            Lock = () => bar.lockTabFortress,
        },
        new MenuBarTab
        {
            TutorialFlag = () => Tutorial.TutPlayCraft,
            TriggerStage = () => Stages.stageTriggerTutPlayCraft,
            Show = () => CraftPanelControl.Instance!.Show(),
            Close = () => CraftPanelControl.Instance!.Close(),
            IsShown = () => Shown(CraftPanelControl.Instance!.panel),
            AfterShow = () => CraftManager.Instance!.LoadUI(),
            OpenEvent = "tab_craft",
            CloseButton = () => bar.btnCloseTabCraft,
            Lock = () => bar.lockTabCraft,
        },
        new MenuBarTab
        {
            TutorialFlag = () => Tutorial.TutPlayBossRush,
            TriggerStage = () => Stages.stageTriggerTutPlayBossRush,
            Show = () => DungeonPanelControl.Instance!.Show(),
            Close = () => DungeonPanelControl.Instance!.Close(),
            IsShown = () => Shown(DungeonPanelControl.Instance!.panel),
            Reload = () => DungeonPanelControl.Instance!.UpdateNotify(),
            OpenEvent = "tab_dungeon",
            CloseButton = () => bar.btnCloseTabDungeon,
            Lock = () => bar.lockTabDungeon,
        },
    };

    /// <summary>Whether a panel object is shown (active in itself).</summary>
    public static bool Shown(GameObject? panel) => panel != null && panel.ActiveSelf;
}
