/*
 * Drives the merge prototype on a test engine through PrototypeBoard, whose constructor loads the
 * scene and waits until the board is at rest. A board test then lays out known items, takes
 * references to those it will follow, drags one to trigger a swap, and checks what became of the
 * same objects once time has run. The last two tests call the SlotKey arithmetic directly and need
 * no board.
 */
using DovraDemo;
using Ramparts.Engine.Diagnostics;

namespace Ramparts.Game.Tests.DevTools;

public sealed class MergePrototypeTests : GameTest
{
    const int Inferno = SpawnCannonControl.CannonIdInferno;
    /// <summary>
    /// Rows count downwards from the top, so a drag upwards in the world takes an item to the row
    /// with the next lower y.
    /// </summary>
    static readonly Vector2 Up = new(0, MergePrototypeScene.Spacing);

    [Fact]
    public void TheBoardFillsEverySlotWithGoldOrTheFirstFourCannonsAndSettles()
    {
        var board = new PrototypeBoard(Engine, MergePrototypeScene.Columns, MergePrototypeScene.Rows);
        var items = board.Items();
        Assert.Equal(MergePrototypeScene.Columns * MergePrototypeScene.Rows, items.Count);
        foreach (var item in items.Values)
        {
            Assert.InRange(item.Id, SpawnCannonControl.ItemIdGold, SpawnCannonControl.CannonIdLaser);
            // The position must equal the slot's exactly, so an item still on its way down would
            // fail here.
            Assert.Equal(board.SlotPosition(item.X, item.Y), item.Transform.Position);
        }
    }

    [Theory]
    [InlineData(3, 2, new[] { 1 })]
    [InlineData(5, 2, new[] { 1, 2, 3 })]
    [InlineData(3, SpawnCannonControl.MaxCannonLevel, new[] { 0, 1, 2 })]
    public void AGroupMadeByASwapKeepsOnlyItsInnerMembersOneLevelHigher(int length, int level, int[] kept)
    {
        // The row gets all but its last member, and that one waits a row below: for length 3 the
        // items stand at (0,1), (1,1) and (2,2), and dragging (2,2) up completes the group.
        var board = new PrototypeBoard(Engine, 7, 5);
        var placed = new List<(int, int, int, int)>();
        for (var x = 0; x < length - 1; x++) placed.Add((x, 1, Inferno, level));
        placed.Add((length - 1, 2, Inferno, level));
        board.Layout(placed.ToArray());
        // The references are taken before the drag, because At looks items up by their present
        // slot and could not find one that has merged away.
        var members = new List<CannonControl>();
        for (var x = 0; x < length - 1; x++) members.Add(board.At(x, 1));
        members.Add(board.At(length - 1, 2));

        // The swap takes a quarter second and the merge another; the refill after it comes half a second later.
        board.Drag(length - 1, 2, Up);
        // 0.7 seconds falls after swap and merge (half a second together) and before the refill at
        // about one second.
        Seconds(0.7);

        // At the highest level there is nothing to merge into, so all three members stay and keep
        // their level.
        var merged = level < SpawnCannonControl.MaxCannonLevel;
        for (var i = 0; i < length; i++)
        {
            Assert.Equal(kept.Contains(i), members[i].Exists);
            if (members[i].Exists) Assert.Equal(merged ? level + 1 : level, members[i].Lv);
        }
        board.Settle();
    }

    [Fact]
    public void NeighboursLieOnTheSameRowOnlyForGroupsAndForSwaps()
    {
        // Ten columns make the keys of neighbouring rows run on: (9,0) is 9, (0,1) is 10 and (1,1)
        // is 11. A group found by consecutive keys alone would wrongly merge these three.
        var board = new PrototypeBoard(Engine, 10, 3);
        board.Layout((9, 0, Inferno, 2), (0, 1, Inferno, 2), (1, 2, Inferno, 2));
        var lastOfRow0 = board.At(9, 0);
        var firstOfRow1 = board.At(0, 1);
        var climber = board.At(1, 2);

        board.Drag(1, 2, Up);
        board.Settle();
        Assert.True(lastOfRow0.Exists && firstOfRow1.Exists && climber.Exists);
        Assert.Equal(2, firstOfRow1.Lv);
        Assert.Equal(SlotKey.Of(1, 1), climber.P);

        // Left of key 10 is key 9 by number, but that slot ends the row above, so the drag must
        // move nothing.
        board.Drag(0, 1, new Vector2(-MergePrototypeScene.Spacing, 0));
        board.Settle();
        Assert.Equal(SlotKey.Of(0, 1), firstOfRow1.P);
        Assert.Equal(SlotKey.Of(9, 0), lastOfRow0.P);
        Assert.Equal(board.SlotPosition(0, 1), firstOfRow1.Transform.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThreeGoldMakeAChestThatFreezesTheGameUntilASkillIsChosen(bool chooseWhileItGrows)
    {
        var board = new PrototypeBoard(Engine, 7, 5);
        board.Layout((0, 1, SpawnCannonControl.ItemIdGold, 1), (1, 1, SpawnCannonControl.ItemIdGold, 1), (2, 2, SpawnCannonControl.ItemIdGold, 1));
        // The middle gold item itself turns into the chest, so this reference stays good until the
        // chest is used up.
        var chest = board.At(1, 1);

        board.Drag(2, 2, Up);
        for (var i = 0; i < 60 * 5 && !PrototypeBoard.Skills.IsActive(); i++) Frames(1);
        Assert.True(PrototypeBoard.Skills.IsActive());
        Assert.Equal(SpawnCannonControl.ItemIdChest, chest.Id);
        if (!chooseWhileItGrows)
        {
            // Half a second lets the freeze take full hold; the other case chooses in the very
            // frame the popup appears.
            Frames(30);
            Assert.Equal(0f, Engine.Time.TimeScale);
        }

        PrototypeBoard.Skills.btnSelectSkill[1].OnClick.Invoke();
        Assert.False(PrototypeBoard.Skills.IsActive());
        Frames(30);
        Assert.Equal(1f, Engine.Time.TimeScale);
        Assert.False(chest.Exists);
        Assert.Contains(Engine.LogConsole.Lines, l => l.level == LogLevel.Info && l.text == "Select Skill 1");
        board.Settle();
    }

    [Theory]
    [InlineData(1.2f, 0.4f, 24)]
    [InlineData(-1.2f, 0.4f, 22)]
    [InlineData(0.2f, 1f, 13)]
    [InlineData(0.2f, -1f, 33)]
    [InlineData(-0.9f, 0.1f, SlotKey.None)]
    public void ALetGoGoesSidewaysWhenWiderThanHighElseUpOrDownARow(float dx, float dy, int target)
    {
        // Keys are ten times the row plus the column: from (3,2), key 23, right gives 24 and up
        // gives 13. The None case starts in column 0, where there is no slot to the left.
        var key = target == SlotKey.None ? SlotKey.Of(0, 2) : SlotKey.Of(3, 2);
        Assert.Equal(target, SlotKey.SwapTarget(key, new Vector2(dx, dy), maxX: 6));
    }

    [Fact]
    public void AHeldCannonFollowsTheTouchWithinOneUnitOfItsSlot()
    {
        Assert.Equal(new Vector2(3.5f, 2f), SlotKey.Follow(new Vector2(3, 2), new Vector2(3.5f, 2)));
        // The touch is seven units off, so the cannon stops one unit from its slot in that
        // direction.
        Assert.Equal(new Vector2(3, 3), SlotKey.Follow(new Vector2(3, 2), new Vector2(3, 9)));
    }
}
