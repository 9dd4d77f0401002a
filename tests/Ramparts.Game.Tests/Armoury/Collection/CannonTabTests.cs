/*
 * Plays the cannon tab through the booted game: a test launches on a prepared save, acts on slots,
 * cells and popups, then checks the labels, the saved records and the merge board together,
 * because one action has to reach them all. Cannons, Data, Tab and Board are looked up at each use
 * and so follow a relaunch, while a slot, popup or cannon kept in a local belongs to the game that
 * was running when it was read. Ids run six rarities to a kind: 0 is Gatling Common, 6 is Tesla
 * Common and 21 is kind 3 at rarity 3.
 */
using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.UI;
using static BaseGame.RewardItemControl;

namespace Ramparts.Game.Tests.Armoury.Collection;

/// <summary>The cannon tab as the player meets it in the booted game: the collection, the slots, upgrades and equips.</summary>
public sealed class CannonTabTests : CannonTabGameTest
{
    /// <summary>
    /// Follows one new slot from its purchase to the battle: it is opened, filled, and then
    /// supplies the next cannon bought on the board. Each step builds on the state the one before
    /// it leaves, so their order matters.
    /// </summary>
    [Fact]
    public void AFreeSlotBoughtAndFilledSuppliesTheNextBoardPurchaseAndIsKeptOverARelaunch()
    {
        LaunchWith(11);
        OpenTab();
        Assert.Equal(60, Tab.cannonItemList.Count);
        Assert.Equal(4, Tab.cannonSelectedList.Count);
        // A new collection already owns cannons 0 and 6 at level 1, and each of these Commons adds
        // 2, which makes 4.
        Assert.Equal("Owned Effect: Atk +4.00%", Tab.txtOwnedEffect!.PlainText);
        Assert.Equal(4, GameBuffManager.Instance!.GetOwnedEffectAtkFromItem(), 5);
        Assert.True(Cell(0).equipObj!.ActiveSelf);
        Assert.Equal(("Lv. 1", "1/2"), (Cell(6).view.txtLevel!.Value, Cell(6).view.txtPiece!.Value));
        Assert.True(Cell(1).IsLocked);
        Assert.Equal("0/1", Cell(1).view.txtPiece!.Value);
        var slot1 = Tab.cannonSelectedList[1];
        Assert.True(slot1.IsLocked && slot1.ShowsUnlock);
        Assert.True(MenuBarControl.Instance!.notifyTabCannon!.ActiveSelf);

        Tap(slot1);
        var buy = Popup<PopupUnlockSlotEquipCannonControl>()!;
        // This slot is free: the button reads "Unlock" and hides the gem icon, where a priced slot
        // shows its number beside the icon.
        Assert.Equal("Unlock", buy.txtGemPrice!.Value);
        Assert.False(buy.iconGemPrice!.ActiveSelf);
        Tap(buy.txtGemPrice);
        WaitPopupsGone();
        Assert.Null(Popup<PopupUnlockSlotEquipCannonControl>());
        Assert.Equal(CannonCollection.Empty, Cannons.CannonSelected[1]);
        Assert.True(slot1.IsEmpty);
        // Opening slot 1 leaves this at 1, and the gold purchase further down, which delivers
        // cannon 6, puts it back to -1, so the mark lasts for one purchase.
        Assert.Equal(1, Tab._hasNewSlot);
        // The quest line counts every open slot: the first one, open from the start, and this one.
        Assert.Equal(2, Data.QuestRepeat.UnlockSlotEquipCannonCounter);

        // Tesla Common is owned and in no slot: equipping it takes the empty slot at once.
        Tap(Cell(6));
        var detail = Popup<PopupCannonDetailControl>()!;
        Assert.True(detail.notifySelect!.ActiveSelf);
        Tap(detail.btnSelected!.Transform.Parent!.GameObject);
        WaitPopupsGone();
        Assert.Null(Popup<PopupEquipCannonControl>());
        // The link is stored at both ends and they must agree: CannonSelected maps the slot to the
        // cannon id, and SlotSelected maps the cannon back to its slot, with -1 for a cannon in no
        // slot.
        Assert.Equal(6, Cannons.CannonSelected[1]);
        Assert.Equal(1, Cannons.CannonData[6].SlotSelected);
        Assert.True(Cell(6).equipObj!.ActiveSelf);
        Assert.Equal(6, slot1.cannonIndex);

        MenuBarControl.Instance!.CloseAllTab();
        Assert.True(Board.SpawnCannonByGold());
        // The match covers only the id and the merge level, since the test does not fix the board
        // position the purchase lands on.
        Assert.Contains(":6:1", BoardLayout());
        Assert.Equal(-1, Tab._hasNewSlot);

        Game.Relaunch();
        Assert.Equal(6, Cannons.CannonSelected[1]);
        Assert.Equal(1, Cannons.CannonData[6].SlotSelected);
        Assert.Equal(6, Tab.cannonSelectedList[1].cannonIndex);
        Assert.Contains(":6:1", BoardLayout());
    }

    /// <summary>
    /// At stage 30 with 50 gems, slot 2 can be bought but is too dear at 100, and slot 3 stays
    /// closed until stage 45. The board text puts three Gatling Commons at positions 0, 3 and 7
    /// with merge levels 3, 2 and 1.
    /// </summary>
    [Fact]
    public void SlotsRefuseTooFewGemsAndEarlyStagesAndTheEquipPopupRefusesALockedSlot()
    {
        LaunchWith(30, gems: 50, board: "0:0:3,3:0:2,7:0:1");
        OpenTab();
        Tap(Tab.cannonSelectedList[2]);
        var buy = Popup<PopupUnlockSlotEquipCannonControl>()!;
        Assert.True(buy.iconGemPrice!.ActiveSelf);
        Assert.Equal("100", buy.txtGemPrice!.Value);
        Tap(buy.txtGemPrice);
        Assert.Equal("Not enough Gem!", Toast);
        Assert.NotNull(Popup<PopupUnlockSlotEquipCannonControl>());
        // A refused purchase keeps its popup open and must leave both the slot and the gems as
        // they were.
        Assert.Equal((CannonCollection.Locked, 50.0), (Cannons.CannonSelected[2], Data.Currency.Gem));
        buy.Close();
        WaitPopupsGone();

        Tap(Tab.cannonSelectedList[3]);
        Assert.Equal("Unlock at Stage 1-45!", Toast);
        Assert.Null(Popup<PopupUnlockSlotEquipCannonControl>());

        // With no slot of its kind and none empty, the equip popup points at the slots holding cannons.
        Tap(Cell(6));
        var detail = Popup<PopupCannonDetailControl>()!;
        detail.EquipCannon();
        Game.Frames(2);
        var equip = Popup<PopupEquipCannonControl>()!;
        // Slot 0 alone holds a cannon, as slots 1 to 3 are still locked, so one hand shows.
        Assert.Equal(new[] { true, false, false, false }, equip.hands.ConvertAll(h => h.ActiveSelf));
        Tap(equip.slotList[1]);
        Assert.Equal("Slot is locked!", Toast);
        Assert.NotNull(Popup<PopupEquipCannonControl>());

        // Taking over slot 0: the board's Gatlings become Teslas where they stand, at their merge levels.
        Tap(equip.slotList[0]);
        WaitPopupsGone();
        Assert.Equal(6, Cannons.CannonSelected[0]);
        // Both ends of the link move: cannon 0 is released to -1 while cannon 6 takes slot 0.
        Assert.Equal((-1, 0), (Cannons.CannonData[0].SlotSelected, Cannons.CannonData[6].SlotSelected));
        Assert.Equal("0:6:3,3:6:2,7:6:1", BoardLayout());
    }

    [Fact]
    public void AnUpgradeSpendsItsPiecesRaisesTheOwnedEffectAndTheBoardsAttack()
    {
        LaunchWith(11, c => c.CannonData[0].Piece = 2, board: "0:0:1");
        var cannon = Board.cannonList[0];
        // This attack already contains the starting owned effect of 4%, which is why the expected
        // value below divides by 1.04 before applying the new one.
        var before = cannon.atkReal;
        OpenTab();
        Tap(Cell(0));
        var detail = Popup<PopupCannonDetailControl>()!;
        Assert.Equal(("Lv.1", "2/2", "ATK +2.00%"), (detail.view.txtLevel!.Value, detail.view.txtPiece!.Value, detail.txtOwnedEffect!.Value));
        Assert.True(detail.btnUpgradeActive!.ActiveSelf);

        // The parent takes the press and btnUpgradeActive shows whether an upgrade is possible, so
        // the parent can still be tapped once the active look is off.
        Tap(detail.btnUpgradeActive.Transform.Parent!.GameObject);
        // Going from level 1 to 2 costs 2 pieces, and the next step asks for 3. The cannon's own
        // effect grows from 2 to 2 x 1.2 = 2.4, so the total moves from 4 to 4.4 and the popup
        // reports a gain of 0.40.
        Assert.Equal((2, 0), (Cannons.CannonData[0].UpgradeLevel, Cannons.CannonData[0].Piece));
        Assert.Equal(("Lv.2", "0/3", "ATK +2.40%"), (detail.view.txtLevel.Value, detail.view.txtPiece.Value, detail.txtOwnedEffect.Value));
        Assert.False(detail.btnUpgradeActive.ActiveSelf);
        var change = Popup<PopupChangeOwnedEffectControl>()!;
        Assert.Equal(("4.40", "0.40"), (change.txtValue!.Value, change.txtIncrease!.Value));
        Assert.Equal(4.4, Tab.ownedEffect, 5);
        // The level and the owned effect both reach the battle: u(2) = 1.2 and 1.044 / 1.04.
        Assert.Equal(before * 1.2 * 1.044 / 1.04, cannon.atkReal, 3);
        Assert.Equal(1, Data.QuestRepeat.UpgradeCannonCounter);
        Assert.Contains(LogLines(), l => l.Contains("upgrade_cannon") && l.Contains("count=1"));

        // A second press finds the button disabled and spends nothing.
        Tap(detail.btnUpgradeActive.Transform.Parent!.GameObject);
        Assert.Equal(2, Cannons.CannonData[0].UpgradeLevel);
        Game.Relaunch();
        Assert.Equal((2, 0), (Cannons.CannonData[0].UpgradeLevel, Cannons.CannonData[0].Piece));
    }

    [Fact]
    public void UpgradeAllLevelsEachCannonAsFarAsItsPiecesGoInOneRowEach()
    {
        LaunchWith(11, c =>
        {
            // The steps from level 1 cost 2, 3 and 4 pieces, so these 10 buy three levels and
            // leave 1 over. Cannon 20 starts at level 2, where its 3 pieces pay for exactly one
            // step.
            c.CannonData[13] = new CannonData { Id = 13, UpgradeLevel = 1, Piece = 2 + 3 + 4 + 1, SlotSelected = -1 };
            c.CannonData[20] = new CannonData { Id = 20, UpgradeLevel = 2, Piece = 3, SlotSelected = -1 };
        });
        OpenTab();
        Assert.True(Tab.btnUpgradeAllActive!.ActiveSelf);
        Tap(Tab.btnUpgradeAllActive.Transform.Parent!.GameObject);
        Game.Seconds(0.5);
        var popup = Popup<PopupUpgradeAllCannonControl>()!;
        var rows = new List<string>();
        foreach (var row in popup.list.listItem!.GameObject.GetComponentsInChildren<ItemUpgradeAllCannonControl>())
            rows.Add(row.oldLevel!.Value + ">" + row.newLevel!.Value);
        Assert.Equal(new[] { "1>4", "2>3" }, rows);
        Assert.Equal((4, 1), (Cannons.CannonData[13].UpgradeLevel, Cannons.CannonData[13].Piece));
        Assert.Equal((3, 0), (Cannons.CannonData[20].UpgradeLevel, Cannons.CannonData[20].Piece));
        // The quest line counts the whole history: the level the second cannon had at the start, and the four gained.
        Assert.Equal(5, Data.QuestRepeat.UpgradeCannonCounter);
        var logs = LogLines();
        // Each cannon logs one event whose count is the number of levels it gained, 3 for cannon
        // 13 and 1 for cannon 20, rather than one event per level.
        Assert.Single(logs, l => l.Contains("event upgrade_cannon") && l.Contains("count=3"));
        Assert.Single(logs, l => l.Contains("event upgrade_cannon") && l.Contains("count=1"));
        Assert.False(Tab.btnUpgradeAllActive.ActiveSelf);
        Assert.NotNull(Popup<PopupChangeOwnedEffectControl>());

        Game.Relaunch();
        Assert.Equal(4, Cannons.CannonData[13].UpgradeLevel);
    }

    /// <summary>
    /// Grants a piece with the tab never opened, so the tab's total and the cannon already on the
    /// board have to follow the collection by themselves.
    /// </summary>
    [Fact]
    public void PiecesOfANewCannonMakeItOwnedAndItsOwnedEffectJoinsTheBattle()
    {
        LaunchWith(11, board: "0:0:1");
        var cannon = Board.cannonList[0];
        var before = cannon.atkReal;
        // Laser Legendary (id 21): owned effect 15 at level 1.
        Payout.GrantAndShow(new List<RewardItem>
        {
            new() { type = ItemType.Cannon, index = ItemIndex.CannonGatlingCommon + 21, value = 1 },
        });
        Game.Seconds(1);
        // The first piece makes the cannon owned at level 1 and is kept, not spent, so it still
        // counts towards the next level.
        Assert.Equal((1, 1), (Cannons.CannonData[21].UpgradeLevel, Cannons.CannonData[21].Piece));
        // The starting 4 plus 15 gives 19. The Gatling on the board gains from it too, by 1.19 /
        // 1.04, although its own level has not changed.
        Assert.Equal(19, Tab.ownedEffect, 5);
        Assert.False(Cell(21).IsLocked);
        Assert.Equal(before * 1.19 / 1.04, cannon.atkReal, 3);
    }
}
