using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Battle.Booted;

namespace Ramparts.Game.Tests.Economy.QuestLine;

/// <summary>The battle's quest bar as the player meets it in the booted game, across relaunches.</summary>
public sealed class QuestBarTests : BootedBattleTest
{
    static QuestTutorialControl Quest => QuestTutorialControl.Instance!;

    static void Shows(string number, string title, string? counter)
    {
        Assert.Equal(number, Quest.txtQuestIndex!.Value);
        Assert.Equal(title, Quest.txtTitle!.Value);
        Assert.Equal(counter == null, Quest.btnClaim!.ActiveSelf);
        Assert.Equal(counter != null, Quest.progress!.GameObject.ActiveSelf);
        if (counter != null) Assert.Equal(counter, Quest.txtCounter!.Value);
    }

    [Fact]
    public void BoughtCannonsFinishTheFirstQuestWhoseClaimPaysItsGemsAndTheLineMovesOnForGood()
    {
        SaveProgress(stage: 3, (0, 4));
        Boot();
        Shows("Quest 1", "Buy cannons", "0/2");
        Assert.Equal("10", Quest.txtReward!.Value);
        Assert.Same(Quest, BattlePanelControl.Instance!.questRepeatObj.GetComponent<QuestTutorialControl>());

        var spawn = ScreenPoint(BattlePanelControl.Instance!.btnSpawn);
        Tap(spawn);
        Shows("Quest 1", "Buy cannons", "1/2");
        Tap(spawn);
        Shows("Quest 1", "Buy cannons (2)", null);

        var gems = Data.Currency.Gem;
        Tap(ScreenPoint(Quest.btnClaim!));
        Assert.Equal(gems + 10, Data.Currency.Gem);
        Shows("Quest 2", "Merge cannons", "0/1");
        Assert.Equal(Const.QuestType.MergeCannon, Quest.questCurrentType);

        // A claim before the target (the claim tutorial's path) pays nothing and points the hint hand instead.
        Quest.ClaimReward();
        Assert.Equal(gems + 10, Data.Currency.Gem);
        Shows("Quest 2", "Merge cannons", "0/1");
        var hints = TutorialInGameControl.Instance!;
        Assert.True(hints.handNormal!.ActiveSelf || hints.handMerge!.ActiveSelf);

        Relaunch();
        Shows("Quest 2", "Merge cannons", "0/1");
        Assert.Equal(gems + 10, Data.Currency.Gem);
        Assert.Equal(1, Data.QuestRepeat.Index);
    }

    [Fact]
    public void ALevelSetByATutorialIsKeptAndAQuestPaidJustBeforeAQuitMovesOnWithoutPayingAgain()
    {
        SaveProgress(stage: 3, (0, 4));
        Boot();
        Seconds(1);
        Quest.SetCounter(Const.QuestType.SpawnCannon, 2);
        Shows("Quest 1", "Buy cannons (2)", null);
        Relaunch();
        Shows("Quest 1", "Buy cannons (2)", null);

        // Paid, then the game closes before the line moves on: the next launch moves on, and pays nothing.
        Data.QuestRepeat.Claimed = true;
        Data.QuestRepeat.Save();
        var gems = Data.Currency.Gem;
        Relaunch();
        Shows("Quest 2", "Merge cannons", "0/1");
        Assert.Equal(gems, Data.Currency.Gem);
        Assert.False(Data.QuestRepeat.Claimed);
    }

    [Fact]
    public void ALifetimeQuestCountsTheWholeHistoryAndWavesCountOnlyWhileAQuestIsOpen()
    {
        SaveProgress(stage: 3, (0, 4));
        Boot();
        // Quest 7 of the line asks for stages cleared; the player is at stage 3, so two are cleared already.
        Data.QuestRepeat.Index = 6;
        Data.QuestRepeat.Counter = 0;
        Data.QuestRepeat.Save();
        Relaunch();
        Shows("Quest 7", "Clear stages", "2/5");
        var waves = Data.QuestRepeat.WaveCounter;
        PlayUntil(() => Data.QuestRepeat.WaveCounter > waves ? Quest : null, 30);

        PlayUntilStage(4, 120);
        Shows("Quest 7", "Clear stages", "3/5");
        Assert.Equal(3, Data.QuestRepeat.ClearStageCounter);
    }
}
