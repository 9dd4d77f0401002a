using BaseGame;
using GameBase;

namespace Ramparts.Game.Tests.Tutorials;

/// <summary>The battle board's tutorials (spawn, claim quest, merge, up-wall) as a player meets them in the booted game.</summary>
public sealed class BoardTutorialTests : BootedTutorialTest
{
    static SpawnCannonControl Board => SpawnCannonControl.Instance!;
    static QuestTutorialControl Quest => QuestTutorialControl.Instance!;

    Vector2 ScreenOf(int position) => Engine.MainCamera!.WorldToScreen(Board.spawnPosList[position].Transform.Position);

    static void OpeningCannonsAt(params int[] positions)
    {
        foreach (var p in positions)
        {
            Assert.True(Data.CannonSpawn.CannonSpawn.TryGetValue(p, out var c), $"no cannon at {p}");
            Assert.Equal((0, 1), (c!.Id, c.MergeLevel));
        }
    }

    [Fact]
    public void ANewPlayerIsLedFromTheOpeningBoardThroughTheClaimToTheFirstMergeAndKeepsItAll()
    {
        Boot();
        var spawn = Running<TutorialSpawnCannonControl>();
        Assert.True(Data.Tutorial.TutSpawnCannon);
        OpeningCannonsAt(1, 2, 3);
        Assert.Equal(4, Data.CannonSpawn.SpawnCounter);
        Assert.Equal(4, Data.QuestRepeat.Counter);

        // Modal: time stands still, and the hand comes down onto the spawn button's top edge, clear of its title and price.
        var step = StepShown(spawn, 1);
        Assert.Equal(0f, Engine.Time.TimeScale);
        var button = BattlePanelControl.Instance!.btnSpawn.RectTransform!.WorldRect;
        Assert.True(step.handDst!.Transform.Position.Y >= button.Max.Y, "the hand covers the spawn button's texts");
        Assert.Contains("Attack", step.message!.Value);
        PressStep(spawn, 1);
        OpeningCannonsAt(1, 2, 3, 4);
        Assert.Equal(5, Data.CannonSpawn.SpawnCounter);
        Assert.Equal(5, Data.QuestRepeat.Counter);
        Assert.True(Quest.btnClaim!.ActiveSelf);

        // The claim tutorial follows at once, over the claim button; its gems are paid and the line moves on.
        var claim = Running<TutorialClaimQuestControl>(1);
        var gems = Data.Currency.Gem;
        Near(Quest.btnClaim.RectTransform!.WorldRect.Center, StepShown(claim, 1).button!.WorldRect.Center);
        PressStep(claim, 1);
        Assert.Equal(gems + 10, Data.Currency.Gem);
        Assert.Equal("Quest 2", Quest.txtQuestIndex!.Value);

        // The merge tutorial: a press on the first cannon hands it to the board's drag, which the player ends on the second.
        var merge = Running<TutorialMergeCannonControl>(1);
        StepShown(merge, 1);
        var hand = merge.hand!.Transform.Position.X;
        Frames(10);
        Assert.True(merge.hand.Transform.Position.X > hand, "the hand does not slide");
        Engine.Input.SetPointer(ScreenOf(1), true);
        Frames(1);
        Assert.False(Manager.HasTutorialActive());
        Engine.Input.SetPointer(ScreenOf(2), true);
        Frames(2);
        Engine.Input.SetPointer(ScreenOf(2), false);
        Frames(2);
        Assert.False(Data.CannonSpawn.CannonSpawn.ContainsKey(1));
        Assert.Equal((0, 2), (Data.CannonSpawn.CannonSpawn[2].Id, Data.CannonSpawn.CannonSpawn[2].MergeLevel));
        Assert.Equal(1, Data.QuestRepeat.Counter);
        Assert.NotEqual(0f, Engine.Time.TimeScale);

        Relaunch();
        Frames(60);
        Assert.False(Manager.HasTutorialActive());
        Assert.True(Data.Tutorial.TutSpawnCannon && Data.Tutorial.TutClaimQuest && Data.Tutorial.TutMergeCannon);
        Assert.Equal((0, 2), (Data.CannonSpawn.CannonSpawn[2].Id, Data.CannonSpawn.CannonSpawn[2].MergeLevel));
        Assert.Equal(gems + 10, Data.Currency.Gem);
        Assert.Equal(["1", "-"], EventValues("tutorial_spawn_cannon", "trigger"));
        Assert.Equal(["complete"], EventValues("af_tutorial_merge_cannon", "status"));
    }

    [Fact]
    public void APlayerWhoQuitAfterTheOpeningBoardButBeforeTheClaimTutorialStartsOver()
    {
        Boot();
        var spawn = Running<TutorialSpawnCannonControl>();
        StepShown(spawn, 1);
        Assert.Equal(4, Data.CannonSpawn.SpawnCounter);

        // The quit writes the begun spawn tutorial; the next start-up wipes the player, so the spawn tutorial,
        // never offered twice to a kept player, begins again and lays the opening board again.
        Relaunch();
        Running<TutorialSpawnCannonControl>();
        OpeningCannonsAt(1, 2, 3);
        Assert.Equal(4, Data.CannonSpawn.SpawnCounter);
        Assert.Equal(2, EventValues("tutorial_spawn_cannon", "trigger").Count(v => v == "1"));
    }

    [Fact]
    public void APlayerPastTheClaimTutorialKeepsEveryRecordOverARelaunch()
    {
        Boot();
        PressStep(Running<TutorialSpawnCannonControl>(), 1);
        var claim = Running<TutorialClaimQuestControl>(1);
        StepShown(claim, 1);
        var gems = Data.Currency.Gem;

        // Quit while the claim tutorial waits: it has begun, so the next launch keeps the board and the flags.
        Relaunch();
        Assert.True(Data.Tutorial.TutClaimQuest);
        OpeningCannonsAt(1, 2, 3, 4);
        Assert.Equal(5, Data.CannonSpawn.SpawnCounter);
        Assert.Equal(gems, Data.Currency.Gem);
        // The claim tutorial is never offered again; its successor, the merge tutorial, starts at the stage start.
        Running<TutorialMergeCannonControl>();
        Assert.Single(Events("tutorial_claim_quest"), e => e["params"]!["trigger"] != null);
    }

    [Fact]
    public void TheUpWallTutorialGivesOneFreeLevelEvenWithNoGold()
    {
        SaveProgress(stage: 4, mergeLevel: 3);
        AlsoSave(() =>
        {
            new UserTutorial { TutSpawnCannon = true, TutClaimQuest = true, TutMergeCannon = true }.Save();
            new UserCurrency { Gold = 0 }.Save();
        });
        Boot();
        var tutorial = Running<TutorialUpgradeWallControl>();
        var step = StepShown(tutorial, 1);
        var wall = WallControl.Instance!;
        Assert.Contains("/", step.message!.Value);
        Assert.Equal(0f, Engine.Time.TimeScale);
        var level = Data.WallData.MainLevel;
        var price = wall.UpgradePrice;
        PressStep(tutorial, 1);
        Assert.Equal(level + 1, Data.WallData.MainLevel);
        Assert.Equal(0, Data.Currency.Gold);
        Assert.True(wall.UpgradePrice > price);
        PlayUntilNoTutorial();
        Assert.Equal(1f, Engine.Time.TimeScale);
    }

    [Fact]
    public void AnUpgradeWallQuestStartsItsTutorialBeforeItsStage()
    {
        // Stage 2, below the up-wall tutorial's stage, with the line at its fourth quest: wall levels.
        SaveProgress(stage: 2, mergeLevel: 3);
        AlsoSave(() =>
        {
            new UserTutorial { TutSpawnCannon = true, TutClaimQuest = true, TutMergeCannon = true }.Save();
            new UserQuestRepeat { Index = 3 }.Save();
        });
        Boot();
        Assert.Equal(Const.QuestType.UpgradeWall, Quest.questCurrentType);
        var tutorial = Running<TutorialUpgradeWallControl>(2);
        PressStep(tutorial, 1);
        PlayUntilNoTutorial();
        Assert.Equal("Upgrade the wall (1)", Quest.txtTitle!.Value);
    }
}
