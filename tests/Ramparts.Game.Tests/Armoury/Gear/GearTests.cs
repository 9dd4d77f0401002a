/*
 * Runs the booted game on prepared gear and plays it through the fortress tab, its popups and
 * their buttons. LaunchWith comes first in each test: it saves the campaign, tutorial, gear and
 * board records and relaunches, so the game starts from them. The tests then open a popup by
 * tapping or through the manager, act, and compare labels, the gear record and the manager's
 * totals. Two of them follow the total further, into the cannon's attack and the wall's hit
 * points. Relaunching at the end of a test shows that a change was stored and not only held in
 * memory.
 */
using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.UI;
using Ramparts.Game.Tests.Scenario;
using VarnLib;
using static BaseGame.RewardItemControl;
using Ramparts.Game.Tests.Tutorials;

namespace Ramparts.Game.Tests.Armoury.Gear;

/// <summary>Gear as the player meets it in the booted game: the fortress tab's cells, the two popups, equip, upgrades and the totals in battle.</summary>
public sealed class GearTests : IDisposable
{
    /// <summary>
    /// Serves as both current and highest stage, and as the point up to which the tutorials are
    /// marked as begun, so the two records agree.
    /// </summary>
    const int FortressStage = 36;
    readonly BootedGame game = new();

    /// <summary>
    /// A property and not a stored reference, so an assertion after a relaunch looks up the record
    /// afresh.
    /// </summary>
    static UserGearData Record => BootedGame.Data.GearData;
    static GearManager Manager => GearManager.Instance!;

    /// <summary>Writes the campaign, the gear and the board (one Common Gatling at a firing position) and launches again on them.</summary>
    void LaunchWith(Action<UserGearData> gear)
    {
        // The records are saved before the relaunch at the end of this method, since the new
        // launch is what reads them.
        VarnFile.SaveLocal(new UserCampaign { Chapter = 1, ChapterHighest = 1, Stage = FortressStage, StageHighest = FortressStage });
        BootedGame.ClaimTodaysGift();
        // The fortress tab's dot waits for the gear summon tutorial.
        var tutorial = TutorialsBegun.UpTo(FortressStage, BootedGame.Data.Tutorial);
        tutorial.TutSummonGear = true;
        tutorial.Save();
        var record = new UserGearData();
        gear(record);
        VarnFile.SaveLocal(record);
        var board = new UserCannonSpawn();
        board.CannonSpawn[0] = new CannonSpawn { Slot = 0, Id = 0, MergeLevel = 1 };
        VarnFile.SaveLocal(board);
        game.KillAndRelaunch();
        game.Seconds(1);
    }

    /// <summary>
    /// Writes the item under its own index, replacing an entry already there. Piece is the count
    /// held towards the next level.
    /// </summary>
    static void Set(Dictionary<int, GearData> items, int index, int level, int piece, bool selected = false) =>
        items[index] = new GearData { Index = index, Level = level, Piece = piece, Selected = selected };

    /// <summary>
    /// Answers null when no active component of that type exists, so a test can also use it to see
    /// whether a popup is open.
    /// </summary>
    T? Popup<T>() where T : Component => game.Engine.Find.FirstActive<T>();

    void OpenFortress()
    {
        game.Tap("TabFortress");
        Assert.True(MenuBarTabs.Shown(FortressPanelControl.Instance!.fortressPanel));
    }

    /// <summary>
    /// Reads the first cannon in the list, which exists because LaunchWith puts one on the board.
    /// </summary>
    static double Attack => SpawnCannonControl.Instance!.cannonList[0].atkReal;

    /// <summary>Items are Common index 2 (level 1) and Rare index 7 (level 2): owned effects 2 and 4.8, equip factor of position 2: 14.</summary>
    [Fact]
    public void WithNothingEquippedTheTotalIsTheOwnedEffectsAndEquippingAddsTheEquipEffectOnTop()
    {
        LaunchWith(g =>
        {
            Set(g.GearAtk, 2, 1, 0);
            Set(g.GearAtk, 7, 2, 0);
        });
        // Owned effects add up without anything being equipped: 2 from the Common item and 4 x 1.2
        // = 4.8 from the Rare one at level 2.
        Assert.Equal(6.8, Manager.gearAtkTotalEffect, 5);
        var baseAttack = Attack;
        OpenFortress();
        var cell = Manager.gearAtkEquipped!;
        // An index of -1 means no item is equipped; the popup's selection uses the same value
        // further down.
        Assert.Equal(-1, cell.index);
        Assert.True(cell.statusEmpty!.ActiveSelf);
        Assert.True(cell.ShowsUpgrade);
        Assert.True(MenuBarControl.Instance!.notifyTabFortress!.ActiveSelf);

        game.Tap(cell.GameObject);
        var popup = Popup<PopupGearAtkControl>()!;
        var view = popup.view;
        Assert.Equal(("ATK", "Lv.0", "0/0"), (view.txtName!.Value, view.selected.txtLevel!.Value, view.selected.txtPiece!.Value));
        Assert.False(view.btnEquipActive!.ActiveSelf);
        Assert.True(view.gearItemList[2].ShowsEquip && view.gearItemList[7].ShowsEquip);
        Assert.False(view.gearItemList[3].ShowsEquip);
        // The labels show whole percents while the manager keeps the fraction: 6.8 is written as
        // 7, and below 4.8 as 5 and 4.8 x 14 = 67.2 as 67.
        Assert.Equal("Total Effect: ATK +7%", view.txtTotalOwnedEffect!.PlainText);

        // Selecting an item not owned leaves the selection; selecting the Rare one shows its effects.
        game.Tap(view.gearItemList[3].GameObject);
        Assert.Equal(-1, view._gearSelected);
        game.Tap(view.gearItemList[7].GameObject);
        Assert.Equal(("Swift Gears", "Lv.2"), (view.txtName.Value, view.selected.txtLevel.Value));
        Assert.Equal(("ATK +67%", "ATK +5%"), (view.txtEquippedEffect!.PlainText, view.txtOwnedEffect!.PlainText));

        // The tap goes to the parent object, because btnEquipActive is only the part that is shown
        // while equipping is possible.
        game.Tap(view.btnEquipActive.Transform.Parent!.GameObject);
        Assert.True(Record.GearAtk[7].Selected);
        // The equipped item counts twice: its owned effect among the others and its equip effect.
        Assert.Equal(6.8 + 4.8 * 14, Manager.gearAtkTotalEffect, 4);
        Assert.Equal(7, cell.index);
        Assert.False(cell.statusEmpty.ActiveSelf);
        Assert.Equal(7, view._gearSelected);
        Assert.False(view.btnEquipActive.ActiveSelf);
        Assert.False(view.gearItemList[2].ShowsEquip);
        Assert.NotNull(Popup<PopupChangeOwnedEffectControl>());
        var owned = 4.0;
        // The gear total shares one additive percentage with another 4 percent, so the old factor
        // is divided out and the new one multiplied in: 1 + (4 + 74) / 100 = 1.78 over 1 + (4 +
        // 6.8) / 100 = 1.108. Multiplying by 1.74 alone would give a wrong expectation.
        Assert.Equal(baseAttack * (1 + (owned + Manager.gearAtkTotalEffect) / 100) / (1 + (owned + 6.8) / 100), Attack, 3);

        game.Relaunch();
        Assert.True(Record.GearAtk[7].Selected);
        Assert.Equal(6.8 + 4.8 * 14, Manager.gearAtkTotalEffect, 4);
    }

    [Fact]
    public void AnUpgradeSpendsThePiecesOfOneLevelAndReportsIt()
    {
        // Two pieces are exactly the price from level 1 to 2. The next level asks for 3, which is
        // why the label reads 0/3 afterwards and the upgrade button goes dark.
        LaunchWith(g => Set(g.GearAtk, 0, 1, 2, selected: true));
        OpenFortress();
        Manager.OpenPopupGearAtk();
        game.Seconds(0.5);
        var view = Popup<PopupGearAtkControl>()!.view;
        // The popup opens with the equipped item selected, so the upgrade needs no tap on a cell
        // first.
        Assert.Equal(0, view._gearSelected);
        Assert.True(view.btnUpgradeActive!.ActiveSelf);
        game.Tap(view.btnUpgradeActive.Transform.Parent!.GameObject);
        Assert.Equal((2, 0), (Record.GearAtk[0].Level, Record.GearAtk[0].Piece));
        Assert.Equal(("Lv.2", "0/3"), (view.selected.txtLevel!.Value, view.selected.txtPiece!.Value));
        Assert.False(view.btnUpgradeActive.ActiveSelf);
        Assert.Equal(1, BootedGame.Data.QuestRepeat.UpgradeGearCounter);
        Assert.Contains(LogLines(), l => l.Contains("event upgrade_weapon") && l.Contains("count=1"));
        game.Relaunch();
        Assert.Equal(2, Record.GearAtk[0].Level);
    }

    [Fact]
    public void HitPointGearRaisesTheWallAndUpgradeAllLevelsEveryItemAsFarAsItsPiecesGo()
    {
        LaunchWith(g =>
        {
            // Holds the prices of three levels in a row, 2 + 3 + 4 = 9 pieces, and so climbs from
            // level 1 to 4 with none left.
            Set(g.GearHp, 1, 1, 2 + 3 + 4, selected: true);
            // At level 2 the next level costs 3, so this item gains exactly one level.
            Set(g.GearHp, 12, 2, 3);
            // One piece is short of the 2 needed, so the item keeps its level and its piece and
            // gets no row in the popup.
            Set(g.GearHp, 20, 1, 1);
        });
        var wall = WallControl.Instance!;
        // Total and wall hit points are both taken before the upgrade, as the check at the end
        // works on their ratio.
        var before = Manager.gearHpTotalEffect;
        var maxHp = wall.MaxHp;
        OpenFortress();
        Manager.OpenPopupGearHp();
        game.Seconds(0.5);
        var popup = Popup<PopupGearHpControl>()!;
        game.Tap(popup.view.btnUpgradeAllActive!.Transform.Parent!.GameObject);
        game.Seconds(0.5);
        var all = Popup<PopupUpgradeAllGearControl>()!;
        var rows = new List<string>();
        foreach (var row in all.list.listItem!.GameObject.GetComponentsInChildren<ItemUpgradeAllGearControl>())
            rows.Add(row.oldLevel!.Value + ">" + row.newLevel!.Value + " " + row.view.icon!.SpriteId);
        Assert.Equal(new[] { "1>4 gear_hp_1", "2>3 gear_hp_12" }, rows);
        Assert.Equal((4, 0), (Record.GearHp[1].Level, Record.GearHp[1].Piece));
        Assert.Equal((1, 1), (Record.GearHp[20].Level, Record.GearHp[20].Piece));
        // The quest line counts the whole history: the level the second item had at the start, and the four gained.
        Assert.Equal(5, BootedGame.Data.QuestRepeat.UpgradeGearCounter);
        // One event covers the whole batch, with the levels gained added up: 3 for the first item
        // and 1 for the second.
        Assert.Single(LogLines(), l => l.Contains("event upgrade_armor") && l.Contains("count=4"));
        Assert.True(Manager.gearHpTotalEffect > before);
        // Dividing by the old gear factor leaves the wall's hit points without gear, whatever else
        // feeds them; the new factor is then applied.
        Assert.Equal(maxHp * (1 + Manager.gearHpTotalEffect / 100) / (1 + before / 100), wall.MaxHp, 3);
        Assert.Equal(popup.view.txtTotalOwnedEffect!.PlainText, "Total Effect: HP +" + Utils.Number.Format(Manager.gearHpTotalEffect) + "%");
    }

    [Fact]
    public void UpgradeAllWithNothingToLevelStaysEmptyAndChangesNothing()
    {
        // One piece where level 2 costs 2, so the popup opens but has nothing to level.
        LaunchWith(g => Set(g.GearAtk, 0, 1, 1, selected: true));
        Manager.OpenPopupGearAtk();
        game.Seconds(0.5);
        game.Tap(Popup<PopupGearAtkControl>()!.view.btnUpgradeAllActive!.Transform.Parent!.GameObject);
        var all = Popup<PopupUpgradeAllGearControl>()!;
        Assert.Empty(all.list.listItem!.GameObject.GetComponentsInChildren<ItemUpgradeAllGearControl>());
        Assert.True(all.list.emptyNote!.ActiveSelf);
        Assert.Equal((1, 1), (Record.GearAtk[0].Level, Record.GearAtk[0].Piece));
        Assert.DoesNotContain(LogLines(), l => l.Contains("event upgrade_weapon"));
    }

    [Fact]
    public void GearPiecesFromARewardMakeTheItemOwnedAndJoinTheTotal()
    {
        LaunchWith(_ => { });
        Assert.Equal(0, Manager.gearAtkTotalEffect);
        Payout.GrantAndShow(new List<RewardItem>
        {
            new() { type = ItemType.Gear, index = ItemIndex.GearAtk1 + 3, value = 1 },
        });
        game.Seconds(1);
        var owned = 0;
        // Counts the items at level 1 instead of naming an index, so the test holds whichever item
        // the reward turns into. The total of 2 below is the owned effect of a Common item at
        // level 1.
        foreach (var item in Record.GearAtk.Values) if (item.Level == 1) owned++;
        Assert.Equal(1, owned);
        Assert.Equal(2, Manager.gearAtkTotalEffect, 5);
        // Nothing is equipped in this test, so the newly owned item is enough for the cell to
        // offer an improvement.
        Assert.True(Manager.gearAtkEquipped!.ShowsUpgrade);
    }

    /// <summary>
    /// Copies the text of the console's lines; the tests search it for an event's name together
    /// with its count.
    /// </summary>
    List<string> LogLines()
    {
        var lines = new List<string>();
        foreach (var l in game.Engine.LogConsole.Lines) lines.Add(l.text);
        return lines;
    }

    public void Dispose() => game.Dispose();
}
