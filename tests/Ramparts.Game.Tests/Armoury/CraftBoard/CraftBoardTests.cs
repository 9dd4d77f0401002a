/*
 * Plays the craft board by taps and drags in the booted game. OpenBoard saves a prepared board,
 * launches the game with it and opens the craft tab; the tests then act and wait some frames for
 * items to settle. They read the item list as well as the slots, because the stored data and the
 * cells on screen must agree. Several tests relaunch to show that a move, merge or payment was
 * saved.
 */
using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.Armoury.CraftBoard;

/// <summary>The craft board as the player meets it on the craft tab: spawning for energy, dragging, merging, bonus items and the hint, across restarts.</summary>
public sealed class CraftBoardTests : CraftBoardGameTest
{
    [Fact]
    public void EachSpawnTakesAnEnergyAndEarnsExperienceAndTheItemsSurviveARestart()
    {
        OpenBoard(Cap);
        for (var i = 0; i < 3; i++) Game.Tap("BtnSpawm");
        Game.Frames(30);
        Assert.Equal(Cap - 3, Board.energy);
        Assert.Equal("27/30", EnergyText);
        Assert.Equal(3 * Craft.craftAssetData.craftDataModel.spawmExp, Board.craftEXP);
        Assert.Equal(3, Items.Count);
        Assert.All(Items, item => Assert.Equal((CraftItemType.Cannon, 1), (item.craftItemType, item.level)));
        // Ids and slots are copied into tuples, so the comparison after the restart does not
        // depend on objects of the earlier run.
        var saved = Items.ConvertAll(item => (item.id, item.slotIndex));
        Assert.Equal(3, saved.ConvertAll(s => s.slotIndex).Distinct().Count());

        Relaunch();
        OpenCraftTab();
        Assert.Equal(saved, Items.ConvertAll(item => (item.id, item.slotIndex)));
        // In reads the cell standing in the slot, so this checks the rebuilt screen and not only
        // the loaded list.
        foreach (var (id, slot) in saved) Assert.Equal(id, In(slot)!.id);
        Assert.Equal(Cap - 3, Board.energy);
    }

    [Fact]
    public void WithNoEnergyTheSpawnOpensTheCraftPackOfferAndSpawnsNothing()
    {
        OpenBoard(0);
        Game.Tap("BtnSpawm");
        Game.Frames(5);
        Assert.NotNull(Game.Engine.Find.FirstActive<PopupCraftPackControl>());
        Assert.Empty(Items);
        Assert.Equal(0, Board.energy);
    }

    [Fact]
    public void ADraggedItemMovesSwapsAndMergesAndGoesBackWhenDroppedOffEverySlot()
    {
        // Slots 0 and 1 hold an equal pair of id 0, slot 2 holds id 6 and slot 3 a bonus item.
        // Slot 7 is empty and receives the first move.
        OpenBoard(Cap, (0, 3, 0), (0, 3, 1), (6, 3, 2), (-1, 1, 3));

        DragTo(2, 7);
        Assert.Null(In(2));
        Assert.Equal((6, 3), (In(7)!.id, In(7)!.level));

        // Drag is called directly because DragTo waits 15 frames, and the next pick-up has to
        // catch the item in mid-glide. Slot 7 holds id 6 from the first move, so the two swap.
        Game.Drag(CellIn(0).GameObject, Slot(7).RectTransform.WorldRect.Center);
        Assert.Equal((0, 6), (In(7)!.id, In(0)!.id));

        // Picked up again while it still glides into its slot, the item follows the finger.
        Game.Frames(3);
        Game.Drag(CellIn(0).GameObject, Slot(3).RectTransform.WorldRect.Center);
        Game.Frames(15);
        Assert.Equal((CraftItemType.Energy, 6), (In(0)!.craftItemType, In(3)!.id));

        // The count is 4 here. The merge leaves 3 of these items, so entries from index before - 1
        // = 3 onward are drops added by the merge.
        var before = Items.Count;
        DragTo(7, 1);
        Assert.Null(In(7));
        Assert.Equal((0, 4), (In(1)!.id, In(1)!.level));
        Assert.DoesNotContain(Items, item => item.id == 0 && item.level == 3);
        // The pair became one item; the level-3 table may have dropped bonus items into empty slots.
        Assert.All(Items.GetRange(before - 1, Items.Count - before + 1), item => Assert.NotEqual(CraftItemType.Cannon, item.craftItemType));

        // Off the board, or back on its own slot, the item keeps its place.
        var own = CellIn(1);
        Game.Drag(own.GameObject, own.Transform.Position + new Vector2(0, 2000));
        // The same cell object must still be in the slot, and back at the slot's exact position,
        // not merely an equal item.
        Assert.Equal(own, CellIn(1));
        Assert.Equal(Slot(1).Transform.Position, own.Transform.Position);

        Relaunch();
        OpenCraftTab();
        Assert.Equal((0, 4), (In(1)!.id, In(1)!.level));
        Assert.Equal(6, In(3)!.id);
    }

    [Fact]
    public void MergingTwoItemsBelowTheTopLevelDropsTheirBonusItemsAndConsumesThePair()
    {
        // Read from the running board, before OpenBoard launches the game again with items one
        // level below it.
        var top = TheBoard.TopLevel;
        OpenBoard(Cap, (12, top - 1, 0), (12, top - 1, 1));
        DragTo(0, 1);
        Game.Frames(30);

        Assert.DoesNotContain(Items, item => item.craftItemType == CraftItemType.Cannon);
        // The emptied slot may already hold one of the dropped bonus items, so being empty is not
        // required.
        Assert.True(Slot(0).CheckEmtySlot() || In(0)!.craftItemType != CraftItemType.Cannon);
        // The top table's research points always drop: 30 times the level row's 1 research point.
        var research = Items.Find(item => item.craftItemType == CraftItemType.ResearchPoint);
        Assert.NotNull(research);
        Assert.Equal((-3, 30), (research!.id, research.numb));
        Assert.Contains(Items, item => item.craftItemType == CraftItemType.WallPoint);
    }

    [Fact]
    public void APressedBonusItemPaysOnceAndItsEnergyWholeAboveTheCapToo()
    {
        OpenBoard(Cap, (-1, 1, 0), (-2, 1, 1), (-3, 1, 2), (-4, 1, 3));
        var gems = BootedGame.Data.Currency.Gem;
        // The item's worth is read before the taps, since a pressed item leaves its slot. With 5
        // on a full board of 30 the energy must reach 35.
        var energy = Cap + In(0)!.numb;
        foreach (var slot in new[] { 0, 1, 2, 3 }) Game.Tap(CellIn(slot).GameObject);
        Game.Frames(30);

        Assert.Empty(Items);
        Assert.Equal(energy, Board.energy);
        Assert.Equal(gems + 5, BootedGame.Data.Currency.Gem);
        Assert.Equal((5, 5), (Wallet.numbResearchPoint, Wallet.numbWallPoint));
        for (var slot = 0; slot < 4; slot++) Assert.True(Slot(slot).CheckEmtySlot());

        // Payment and removal must both be saved: an item that came back after the restart could
        // be pressed for a second payment.
        Relaunch();
        Assert.Empty(Items);
        Assert.Equal((5, 5, energy), (Wallet.numbResearchPoint, Wallet.numbWallPoint, Board.energy));
    }

    [Fact]
    public void TheHintMarksOneEqualPairAndSpawnsLandInRandomEmptySlots()
    {
        OpenBoard(Cap, (18, 2, 4), (6, 2, 9), (18, 2, 15), (18, 3, 16));
        // Slots 4 and 15 agree in id and level. Slot 9 differs in id and slot 16 in level, so
        // neither belongs to the pair.
        Assert.True(CellIn(4).IsHighlight && CellIn(15).IsHighlight);
        Assert.False(CellIn(9).IsHighlight || CellIn(16).IsHighlight);

        for (var i = 0; i < 6; i++) Game.Tap("BtnSpawm");
        Game.Frames(20);
        // The four opened items keep list positions 0 to 3, so the six spawns are positions 4 to
        // 9.
        var slots = Items.GetRange(4, 6).ConvertAll(item => item.slotIndex);
        // These are the first six empty slots in order, slot 4 being taken; that exact sequence
        // would mean the board is filled from the front.
        Assert.NotEqual(new List<int> { 0, 1, 2, 3, 5, 6 }, slots);
        // The spawns may form further equal pairs, yet just one pair stays marked.
        Assert.Equal(2, TheBoard.highlightItemIndex.Count(cell => cell is { IsHighlight: true }));
    }

    [Fact]
    public void TheTutorialsSpawnsMakeAPairEvenWithoutEnergyAndNoneWhenTheBoardIsFull()
    {
        OpenBoard(0);
        var first = Craft.SpawnCannonForTut()!;
        var second = Craft.SpawnCannonForTut()!;
        // With no energy left the spawns still come, and the energy stays at none.
        Assert.Equal(0, Board.energy);
        // Both spawns use the first id of the board's list at level 1, which is what makes them a
        // pair.
        Assert.Equal(Board.listCannonID![0], first.CannonCraftData!.id);
        Assert.Equal((first.CannonCraftData.id, 1), (second.CannonCraftData!.id, second.CannonCraftData.level));

        // The loop relies on null being returned once no slot is free. The count below then equals
        // the number of slots.
        while (Craft.SpawnCannonForTut() != null) { }
        Assert.Equal(TheBoard.listCraftSlotCell.Count, Items.Count);
    }
}
