/*
 * Checks the choices first and their effect in the scene second. WallStackChoice and CannonLineUp
 * are called on save records built by hand, with no game running, and answer which walls or
 * cannons to use and in which order. The last two tests boot a game and let the controllers build
 * the wall stack and the cannon line-up over time, so they step the game before looking, then
 * clear both and check that the objects are gone.
 */
using BaseGame;
using Game.Skill;
using GameBase;
using Ramparts.Bench.Scenarios.Saves;
using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.Modes.Kit;

/// <summary>The side battles' wall stack and cannon line-up: which walls stack in which order, and which cannons stand on the markers.</summary>
public sealed class SideBattleKitTests
{
    /// <summary>
    /// Only the equipped wall is marked unlocked, yet the cases below expect the others to be
    /// stacked too: being in the saved list is enough.
    /// </summary>
    static WallSaveModel Saved(int equipped, params int[] ids)
    {
        var model = new WallSaveModel { listWallDBModel = new List<WallDBModel>(), equipWallID = equipped };
        foreach (var id in ids) model.listWallDBModel.Add(new WallDBModel { id = id, level = 1, unlock = id == equipped });
        return model;
    }

    /// <summary>
    /// The expected ids run from the bottom of the stack to the top. With walls 1, 2, 3, a count of
    /// 2 and wall 1 forced in, the choice is first 3, 2; wall 1 is missing, so it takes the bottom
    /// place and gives 1, 2.
    /// </summary>
    [Theory]
    // Highest id first, cut to the count asked for.
    [InlineData(4, false, 1, new[] { 1, 2, 3, 5, 8 }, new[] { 8, 5, 3, 2 })]
    // Too few saved walls: the equipped wall fills the places left.
    [InlineData(4, false, 1, new[] { 1, 2 }, new[] { 2, 1, 1, 1 })]
    // The equipped wall forced in: it replaces the bottom one when it is not chosen.
    [InlineData(1, true, 2, new[] { 1, 2, 3 }, new[] { 2 })]
    [InlineData(2, true, 1, new[] { 1, 2, 3 }, new[] { 1, 2 })]
    [InlineData(2, true, 3, new[] { 1, 2, 3 }, new[] { 3, 2 })]
    public void TheStackTakesTheSavedWallsFromTheHighestIdDown(int count, bool forceEquipped, int equipped, int[] saved, int[] expected) =>
        Assert.Equal(expected, WallStackChoice.Choose(Saved(equipped, saved), count, forceEquipped));

    static List<CannonData> Cannons(params int[] ids)
    {
        var list = new List<CannonData>();
        foreach (var id in ids) list.Add(new CannonData { Id = id, UpgradeLevel = 1, SlotSelected = -1 });
        return list;
    }

    [Theory]
    [InlineData(new[] { 0, 6 }, new[] { 0, 6, 6, 6, 6, 6 })]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7 }, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(new[] { 9 }, new[] { 9, 9, 9, 9, 9, 9 })]
    public void TheLineUpIsPaddedWithItsLastCannonOrCutToTheMarkers(int[] owned, int[] expected)
    {
        // The two board cannons differ in level, and neither sits in the first slot. Each
        // placement must take the higher level, 12, whatever its own id; an empty board gives 0.
        var board = new UserCannonSpawn();
        board.CannonSpawn[3] = new CannonSpawn { Slot = 3, Id = 1, MergeLevel = 7 };
        board.CannonSpawn[9] = new CannonSpawn { Slot = 9, Id = 2, MergeLevel = 12 };
        var placements = CannonLineUp.Placements(Cannons(owned), 6, board);

        var ids = new List<int>();
        for (var i = 0; i < placements.Count; i++)
        {
            // Slots are numbered from 0 without gaps, padded places included.
            Assert.Equal(i, placements[i].Slot);
            Assert.Equal(12, placements[i].MergeLevel);
            ids.Add(placements[i].Id);
        }
        Assert.Equal(expected, ids);
        Assert.All(CannonLineUp.Placements(Cannons(owned), 6, new UserCannonSpawn()), p => Assert.Equal(0, p.MergeLevel));
    }

    [Fact]
    public void OnlyOwnedCannonsJoinTheLineUpInTheCollectionsOrder()
    {
        // A new record already owns cannons 0 and 6; giving cannon 14 an upgrade level makes it
        // the third.
        var data = new UserCannonData();
        data.CannonData[14].UpgradeLevel = 3;
        Assert.Equal(new[] { 0, 6, 14 }, CannonLineUp.Owned(data).ConvertAll(c => c.Id));
    }

    [Fact]
    public void AStackOfFourStandsOnTheWallsAnchorAndHandsDownWallByWallUntilNoneIsLeft()
    {
        using var game = new BootedGame();
        var stack = CreateMultiWallController.Instance!;
        var anchor = BattlePanelControl.Instance!.wallPos.Transform;
        // Read before the start, because building the stack moves the anchor up to the top wall.
        var bottom = anchor.Position;
        stack.StartRoutine(stack.StartPlay(4, false));
        game.Seconds(0.5);
        // The walls are placed only after a delay: none after 0.5 seconds, all after 1.1.
        Assert.Empty(stack.wallIndexDatas);
        game.Seconds(0.6);

        // Catalogue walls 4, 3, 2, 1 from the bottom up; the top one (wall 1) is live where it stood.
        Assert.Equal(new[] { 4, 3, 2 }, stack.wallIndexDatas.ConvertAll(w => w.idWall));
        // The list holds only the waiting walls, so four walls are three entries plus the live
        // one, which stands three spacings above the bottom.
        for (var i = 0; i < 3; i++)
            Assert.Equal(bottom.Y + i * CreateMultiWallController.WallSpacing, stack.wallIndexDatas[i].wallObj.Transform.Position.Y, 3);
        Assert.Equal(1, WallControl.Instance!.wallId);
        Assert.Equal(bottom.Y + 3 * CreateMultiWallController.WallSpacing, anchor.Position.Y, 3);

        // Pairs of the wall that goes live next and its height in spacings. Each call takes the
        // last waiting wall, lowers the anchor one spacing and starts the wall at full health.
        foreach (var (id, place) in new[] { (2, 2), (3, 1), (4, 0) })
        {
            Assert.True(stack.LoadNextWall());
            Assert.Equal(id, WallControl.Instance!.wallId);
            Assert.Equal(WallControl.Instance.MaxHp, WallControl.Instance.CurrentHp);
            Assert.Equal(bottom.Y + place * CreateMultiWallController.WallSpacing, anchor.Position.Y, 3);
        }
        // With nothing waiting the call answers false and leaves wall 4 in place.
        Assert.False(stack.LoadNextWall());
        Assert.Equal(4, WallControl.Instance!.wallId);

        stack.StartRoutine(stack.StartPlay(4, false));
        game.Seconds(1.1);
        // ConvertAll copies the objects into a list of its own, since ResetWall empties the
        // controller's. The frame after it lets their destruction take effect.
        var placed = stack.wallIndexDatas.ConvertAll(w => w.wallObj);
        stack.ResetWall();
        game.Frames(1);
        Assert.Empty(stack.wallIndexDatas);
        Assert.All(placed, wall => Assert.False(Ramparts.Engine.GameObject.Alive(wall)));
        Assert.Equal(bottom, anchor.Position);
    }

    [Fact]
    public void TheLineUpStandsOnTheMarkersAtTheBoardsBestLevelWithTheTechPartSkillsOfItsSlots()
    {
        var dir = Path.Combine(Path.GetTempPath(), "ramparts-lineup-" + Guid.NewGuid().ToString("N"));
        // Written before the boot, since the game reads its records at start-up.
        FullSaveFolder.Write(dir);
        using var game = new BootedGame(dataDir: dir);
        var data = BootedGame.Data;
        // Cannon 2 on equip slot 1; tech parts in slots 1 and 3 (no line-up cannon is on slot 3).
        data.CannonData.CannonData[2].SlotSelected = 1;
        // The index is the equip slot and the value is the tech part in it.
        data.TechPartData.TechPartEquipped[1] = 0;
        data.TechPartData.TechPartEquipped[3] = 1;
        var lineUp = SpamMultiCannonConroller.Instance!;
        lineUp.InitDataCannon(null);
        game.Frames(2);
        // The cannons too appear only after a delay, so two frames are not enough.
        Assert.Empty(lineUp.CannonSpawnList);
        game.Seconds(1);

        Assert.Equal(lineUp.spawnPosUI.ChildCount, lineUp.CannonSpawnList.Count);
        for (var slot = 0; slot < lineUp.CannonSpawnList.Count; slot++)
        {
            var cannon = lineUp.CannonSpawnList[slot];
            // The full save owns enough cannons to fill the markers in id order, so slot and id
            // agree here.
            Assert.Equal(slot, cannon.Id);
            Assert.Equal(21, cannon.mergeLevel);
            Assert.Equal(lineUp.spawnPosUI.GetChild(slot).Position, cannon.Transform.Position);
        }
        // Equip slots and markers are numbered apart: the cannon on equip slot 1 is cannon 2,
        // standing on marker 2. Slot 3 has a tech part but no cannon, so it gets no skill.
        Assert.Same(lineUp.CannonSpawnList[2], lineUp.GetCannonMaxLevelInslot(1));
        Assert.NotNull(SkillIngameManager.Instance!.GetSkillWithSlot(1));
        Assert.Null(SkillIngameManager.Instance.GetSkillWithSlot(3));

        lineUp.CleanCannon();
        // Removal is not immediate, so a few frames pass before the cannons are checked.
        game.Frames(6);
        Assert.All(lineUp.CannonSpawnList.Values, c => Assert.False(Ramparts.Engine.Component.Alive(c)));
    }
}
