using BaseGame;
using Game.Skill;
using GameBase;
using Ramparts.Game.Tests.Scenario;
using TolmarPlugins;
using VarnLib;
using Ramparts.Game.Tests.Tutorials;

namespace Ramparts.Game.Tests.Fortress;

/// <summary>The walls as the player meets them in the booted game: the fortress tab's wall, Enhance, unlocking, equipping, and the wall in battle.</summary>
public sealed class WallsInGameTests : IDisposable
{
    const int FortressStage = 36;
    readonly BootedGame game = new();

    static WallManager Manager => WallManager.Instance!;
    static WallDetailUI View => Manager.wallDetailUI!;
    static GamePointDBModel Wallet => CraftManager.Instance!.GamePointDBModel;
    static WallDBModel Wall(int id) => Manager.wallSaveModel.GetWallWithID(id)!;
    static double Attack => SpawnCannonControl.Instance!.cannonList[0].atkReal;

    /// <summary>
    /// Writes a campaign that opens the fortress tab, past the fortress tutorial that opens Enhance, the wall
    /// points, the walls with <paramref name="equip"/> equipped when given, and a Gatling on the board, launches
    /// again on them and opens the fortress tab.
    /// </summary>
    void LaunchWith(int wallPoints, int equip = 0, params WallDBModel[] walls)
    {
        VarnFile.SaveLocal(new UserCampaign { Chapter = 1, ChapterHighest = 1, Stage = FortressStage, StageHighest = FortressStage });
        BootedGame.ClaimTodaysGift();
        var tutorial = TutorialsBegun.UpTo(FortressStage, BootedGame.Data.Tutorial);
        tutorial.TutFortressMastery = true;
        tutorial.Save();
        VarnFile.SaveLocal(new GamePointDBModel { numbWallPoint = wallPoints });
        BootedGame.ClaimTodaysGift();
        if (walls.Length > 0) VarnFile.SaveLocal(new WallSaveModel { equipWallID = equip, listWallDBModel = walls.ToList() });
        var board = new UserCannonSpawn();
        board.CannonSpawn[0] = new CannonSpawn { Slot = 0, Id = 0, MergeLevel = 1 };
        VarnFile.SaveLocal(board);
        game.KillAndRelaunch();
        game.Seconds(1);
        game.Tap("TabFortress");
    }

    static WallDBModel Record(int id, int level, int exp, bool unlock = true) => new() { id = id, level = level, exp = exp, unlock = unlock };

    /// <summary>The four walls, wall <paramref name="id"/> owned at <paramref name="level"/> with <paramref name="exp"/>, the others at level 1 (the first owned, the rest locked).</summary>
    static WallDBModel[] Walls(int id, int level, int exp)
    {
        var walls = new WallDBModel[4];
        for (var i = 1; i <= 4; i++) walls[i - 1] = i == id ? Record(i, level, exp) : Record(i, 1, 0, unlock: i == 1);
        return walls;
    }

    int Logged(string eventName) =>
        File.ReadLines(Path.Combine(game.DataDir, "analytics.log.jsonl")).Count(l => l.Contains($"\"name\":\"{eventName}\"", StringComparison.Ordinal));

    void Enhance(int times = 1)
    {
        for (var i = 0; i < times; i++) game.Tap("BtnEnhance");
    }

    [Fact]
    public void EnhanceSpendsAPointPerPressAndALevelRaisesTheUserLevelAndPaysAMasteryPoint()
    {
        LaunchWith(5);
        Assert.Equal(("Stone Wall", "1", "0/100", "5/1"), (View.lblName!.Value, View.lblLevel!.Value, View.lblExp!.Value, View.lblWallPoint!.Value));

        Enhance(3);
        Assert.Equal((1, 75), (Wall(1).level, Wall(1).exp));
        Assert.Equal(("75/100", "2/1"), (View.lblExp.Value, View.lblWallPoint.Value));
        Assert.Equal(75, VarnFile.LoadDataLocal<WallSaveModel>().GetWallWithID(1)!.exp);

        Enhance();
        game.Seconds(0.3);
        Assert.Equal((2, 0), (Wall(1).level, Wall(1).exp));
        Assert.Equal(("2", "0/283"), (View.lblLevel.Value, View.lblExp.Value));
        Assert.Equal(2, BootedGame.Data.UserInfo.UserLevel);
        Assert.Equal(1, Wallet.numbMasteryPoint);
        Assert.Equal(1, Logged("enhance_fortress"));

        Enhance();
        Assert.Equal("<color=red>0</color>/1", View.lblWallPoint.Value);
        // With no point left Enhance opens the wall pack and spends nothing.
        Enhance();
        Assert.NotNull(game.Engine.Find.FirstActive<PopupWallPackControl>());
        Assert.Equal((0, 25), (Wallet.numbWallPoint, Wall(1).exp));

        game.Relaunch();
        Assert.Equal((2, 25), (Wall(1).level, Wall(1).exp));
        Assert.Equal((2, 1, 0), (BootedGame.Data.UserInfo.UserLevel, Wallet.numbMasteryPoint, Wallet.numbWallPoint));
    }

    /// <summary>Stone wall at level 4 with all but one point of two levels' need: one press steps to 5, then 0.1 s later to 6.</summary>
    [Fact]
    public void OnePurchaseCoveringTwoLevelsStepsTwiceAndTheOwnerEffectReachesTheBattle()
    {
        LaunchWith(3, 1, Walls(1, 4, 800 + 1118 - 25));
        var attack = Attack;

        Enhance();
        Assert.Equal(5, Wall(1).level);
        // Level 5 opens the stone wall's cannon attack +5%.
        Assert.Equal(5f, Manager.wallSkillbuffModel.baseDmg);
        Assert.Equal(attack * 1.05, Attack, 6);
        Assert.True(View.isLevelUp);
        game.Seconds(0.15);
        Assert.Equal((6, 0), (Wall(1).level, Wall(1).exp));
        // Each step is followed by a wait before the need is tested again.
        Assert.True(View.isLevelUp);
        game.Seconds(0.1);
        Assert.False(View.isLevelUp);
        Assert.Equal((3, 2), (BootedGame.Data.UserInfo.UserLevel, Wallet.numbMasteryPoint));
        Assert.Equal(1, Logged("enhance_fortress"));

        game.Relaunch();
        game.Seconds(1);
        Assert.Equal(5f, Manager.wallSkillbuffModel.baseDmg);
        Assert.Equal(attack * 1.05, Attack, 6);
    }

    [Fact]
    public void AtItsHighestLevelAWallTakesNoPointAndTheStepsStopThere()
    {
        LaunchWith(3, 1, Walls(1, 29, 1_000_000));

        Enhance();
        game.Seconds(0.5);
        Assert.Equal(30, Wall(1).level);
        Assert.Equal((2, 1), (Wallet.numbWallPoint, Wallet.numbMasteryPoint));
        Assert.Equal(0, Logged("enhance_fortress"));
        Assert.Equal(("30", "MAX"), (View.lblLevel!.Value, View.lblExp!.Value));

        Enhance();
        game.Seconds(0.5);
        Assert.Equal((30, 2, 1), (Wall(1).level, Wallet.numbWallPoint, Wallet.numbMasteryPoint));
    }

    /// <summary>Enhance in the change-wall popup takes the Stone wall to its highest level: its cell in the list says so.</summary>
    [Fact]
    public void TheChangeWallListShowsTheHighestLevelEnhanceReached()
    {
        LaunchWith(3, 1, Walls(1, 29, 1_000_000));
        game.Tap("BtnChangeWall");
        game.Frames(3);
        var popup = game.Engine.Find.FirstActive<PopupListWallUI>()!;
        Assert.Equal("Lv.29", popup.listWallItemCell[0].lblLevel!.Value);

        game.Tap(popup.wallDetail!.btnEnhance!.GameObject);
        game.Seconds(0.5);
        Assert.Equal(30, Wall(1).level);
        Assert.Equal(("Lv.30", "30"), (popup.listWallItemCell[0].lblLevel!.Value, popup.wallDetail!.lblLevel!.Value));
    }

    [Fact]
    public void ALockedWallIsRefusedUntilItsPopupUnlocksItOnceThenItCanBeEquipped()
    {
        LaunchWith(3);
        var catalogue = Manager.WallAssetData;
        Assert.Equal(100, ((BaseSkillAction)WallSkillManager.Instance!.GetSkillWithSlot(WallSkillControl.SkillSlot)!).Data.IdSkill);

        Manager.EquipWall(3);
        Assert.Equal(1, Manager.wallSaveModel.equipWallID);
        View.SetWallUI(catalogue.GetWallWithID(3)!, Wall(3));
        View.LevelUpAction();
        Assert.Equal((3, 0), (Wallet.numbWallPoint, Wall(3).exp));

        for (var i = 0; i < 2; i++)
        {
            var popup = PopupManager.CreateNewInstance<PopupSystemUnlockWall>();
            var logic = popup.GetComponent<PopupUnlockWallControl>()!;
            logic.SetData(3);
            popup.GetComponent<PopupController>()!.ShowPopup();
            game.Frames(2);
            Assert.Equal(("Frost Wall", "Every 5.5s a frost nova slows the enemies it strikes by 50% for 3s"), (logic.lblName!.Value, logic.lblDes!.Value));
            logic.ClosePopup();
            game.Seconds(0.5);
        }
        // Only the first unlock raised the user level.
        Assert.Equal(2, BootedGame.Data.UserInfo.UserLevel);
        Assert.True(VarnFile.LoadDataLocal<WallSaveModel>().GetWallWithID(3)!.unlock);

        Manager.EquipWall(3);
        game.Frames(3);
        Assert.Equal(3, Manager.wallSaveModel.equipWallID);
        Assert.Equal("Frost Wall I", WallControl.Instance!.wallSpriteRenderer!.Label);
        Assert.Equal("Frost Wall", View.lblName!.Value);
        // Its skill opens at level 5: until then the wall fights without one.
        Assert.Null(WallSkillManager.Instance!.GetSkillWithSlot(WallSkillControl.SkillSlot));

        game.Relaunch();
        Assert.Equal(3, Manager.wallSaveModel.equipWallID);
        Assert.True(Wall(3).unlock);
    }

    [Fact]
    public void ReachingTheSkillsLevelBringsTheSkillIntoTheBattle()
    {
        LaunchWith(1, 3, Walls(3, 4, 775));
        Assert.Null(WallSkillManager.Instance!.GetSkillWithSlot(WallSkillControl.SkillSlot));

        Enhance();
        game.Frames(3);
        Assert.Equal(5, Wall(3).level);
        Assert.Equal(300, ((BaseSkillAction)WallSkillManager.Instance!.GetSkillWithSlot(WallSkillControl.SkillSlot)!).Data.IdSkill);
    }

    public void Dispose() => game.Dispose();
}
