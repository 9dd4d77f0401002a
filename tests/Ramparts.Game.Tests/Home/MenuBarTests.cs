/*
 * Checks when the five tabs of the menu bar open, what a locked one tells the player, and how
 * locks and panels change as tabs open and close. The test over all tabs works by tab number: Open
 * and SetFlag turn it into a call or a tutorial flag, and it indexes both the panels array and
 * Bar.Tabs. The base class has already loaded the home scene with known gate stages, so a test
 * only changes player data and then acts on the bar.
 */
using BaseGame;
using GameBase;
using Ramparts.Engine;

namespace Ramparts.Game.Tests.Home;

public sealed class MenuBarTests : HomeTest
{
    static MenuBarControl Bar => MenuBarControl.Instance!;

    /// <summary>
    /// Delegates look each panel up at the moment of use, in the running test's scene; a static
    /// array of the objects themselves would outlive the test that filled it. The order must match
    /// the tab numbers in Open and SetFlag.
    /// </summary>
    static readonly Func<GameObject?>[] panels =
    {
        () => ShopPanelControl.Instance!.panel, () => CannonPanelControl.Instance!.panel,
        () => FortressPanelControl.Instance!.fortressPanel, () => CraftPanelControl.Instance!.panel,
        () => DungeonPanelControl.Instance!.panel,
    };

    static void Open(int tab)
    {
        switch (tab)
        {
            case 0: Bar.OpenTabShop(); break;
            case 1: Bar.OpenTabCannon(); break;
            case 2: Bar.OpenTabFortress(); break;
            case 3: Bar.OpenTabCraft(); break;
            default: Bar.OpenTabDungeon(); break;
        }
    }

    static void SetFlag(int tab, bool on)
    {
        var t = Data.Tutorial;
        switch (tab)
        {
            case 0: t.TutSummonCannon = on; break;
            case 1: t.TutUnlockSlotEquipCannon = on; break;
            case 2: t.TutUpgradeGearAtk = on; break;
            case 3: t.TutPlayCraft = on; break;
            default: t.TutPlayBossRush = on; break;
        }
    }

    /// <summary>
    /// Each tab is tried one stage below its gate, on it and one above without the flag, then at
    /// stage 1 with it: the shop stays shut at 14, opens at 15 and 16, and opens at 1 by its flag
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(0, ShopStage - 1, false, false)]
    [InlineData(0, ShopStage, false, true)]
    [InlineData(0, ShopStage + 1, false, true)]
    [InlineData(0, 1, true, true)]
    [InlineData(1, CannonStage - 1, false, false)]
    [InlineData(1, CannonStage, false, true)]
    [InlineData(1, CannonStage + 1, false, true)]
    [InlineData(1, 1, true, true)]
    [InlineData(2, FortressStage - 1, false, false)]
    [InlineData(2, FortressStage, false, true)]
    [InlineData(2, FortressStage + 1, false, true)]
    [InlineData(2, 1, true, true)]
    [InlineData(3, CraftStage - 1, false, false)]
    [InlineData(3, CraftStage, false, true)]
    [InlineData(3, CraftStage + 1, false, true)]
    [InlineData(3, 1, true, true)]
    [InlineData(4, DungeonStage - 1, false, false)]
    [InlineData(4, DungeonStage, false, true)]
    [InlineData(4, DungeonStage + 1, false, true)]
    [InlineData(4, 1, true, true)]
    public void ATabOpensFromItsStageOrItsTutorialFlag(int tab, int stageHighest, bool flag, bool opens)
    {
        Data.Campaign.StageHighest = stageHighest;
        SetFlag(tab, flag);
        Open(tab);
        Frames(1);

        Assert.Equal(opens, panels[tab]()!.ActiveSelf);
        Assert.Equal(opens, Bar.Tabs[tab].CloseButton()!.ActiveSelf);
        var toast = ToastManager.Instance!.toastMessage!;
        Assert.Equal(!opens, toast.GameObject.ActiveInHierarchy);
        if (!opens) Assert.Equal(StageGate.LockMessage(Bar.Tabs[tab].TriggerStage()), toast.Value);
    }

    /// <summary>
    /// A chapter holds 50 stages counted from 1, so 50 is still 1-50, 51 is 2-1, and 100 is 2-50
    /// rather than 3-0.
    /// </summary>
    [Theory]
    [InlineData(10, "Unlock at Stage 1-10")]
    [InlineData(50, "Unlock at Stage 1-50")]
    [InlineData(51, "Unlock at Stage 2-1")]
    [InlineData(100, "Unlock at Stage 2-50")]
    public void TheLockMessageNamesChapterAndStage(int stage, string message) =>
        Assert.Equal(message, StageGate.LockMessage(stage));

    /// <summary>Taps the screen at a point of the virtual screen (pixels from the top left).</summary>
    void Tap(float x, float y)
    {
        // Press and release get a frame each, so that the game's update sees both states.
        Engine.Input.SetPointer(new Vector2(x, y), true);
        Frames(1);
        Engine.Input.SetPointer(new Vector2(x, y), false);
        Frames(1);
    }

    [Fact]
    public void LocksFollowTheGatesAndOneTabPanelIsOpenAtATime()
    {
        Assert.True(Bar.lockTabShop!.ActiveSelf);
        Tap(108, 1815);
        Assert.Equal("Unlock at Stage 1-15", ToastManager.Instance!.toastMessage!.Value);
        Assert.False(ShopPanelControl.Instance!.panel!.ActiveSelf);
        Data.Campaign.StageHighest = 60;
        Bar.OpenTabFortress();
        // A tab that opens shows no lock, so its close button reads clearly.
        Assert.False(Bar.lockTabFortress!.ActiveSelf);
        // Stage 60 is past the shop's gate of 15, yet its lock stays: opening one tab does not
        // refresh the lock of another.
        Assert.True(Bar.lockTabShop.ActiveSelf);
        // Opening the tab that is already open logs no second event and does not close it.
        Bar.OpenTabFortress();
        Assert.Equal(1, LogCount("Firebase.LogEvent: user_action-open-tab_fortress"));
        Assert.True(HomeUIController.Instance!.HasPopupActive());

        Bar.OpenTabShop();
        Assert.False(FortressPanelControl.Instance!.fortressPanel!.ActiveSelf);
        Assert.True(ShopPanelControl.Instance!.panel!.ActiveSelf);
        Bar.CloseAllTab();
        Assert.False(HomeUIController.Instance.HasPopupActive());

        Bar.UnlockTabShop();
        Seconds(0.3);
        Assert.False(Bar.lockTabShop.ActiveSelf);
        Tap(108, 1815);
        Assert.True(ShopPanelControl.Instance.panel.ActiveSelf);
    }
}
