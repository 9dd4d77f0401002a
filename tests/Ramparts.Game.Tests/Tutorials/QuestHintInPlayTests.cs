/*
 * Boots a battle at stage 3 and checks when the hint hand shows and where it points, by comparing
 * its position with that of the HUD object meant. The first test lets the battle idle and follows
 * one quest from unfinished to claimable; the second removes the gold, so idling shows nothing and
 * only a claim brings the hand up.
 */
using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Battle.Booted;

namespace Ramparts.Game.Tests.Tutorials;

/// <summary>The battle's quest hint as the player meets it: it follows the quest line's current quest.</summary>
public sealed class QuestHintInPlayTests : BootedBattleTest
{
    static TutorialInGameControl Hints => TutorialInGameControl.Instance!;
    static QuestTutorialControl Quest => QuestTutorialControl.Instance!;

    /// <summary>
    /// Stops at the first hand shown, or after 300 frames without one. It does not fail on running
    /// out, so the caller must assert which hand is active.
    /// </summary>
    void IdleUntilAHint()
    {
        for (var i = 0; i < 300 && !Hints.handNormal!.ActiveSelf && !Hints.handMerge!.ActiveSelf; i++) Frames(1);
    }

    [Fact]
    public void AnIdleSpellPointsAtTheSpawnButtonForABuyQuestThenAtTheQuestOnceItCanBeClaimed()
    {
        SaveProgress(stage: 3, (0, 4));
        Boot();
        Assert.Equal(Const.QuestType.SpawnCannon, Quest.questCurrentType);
        var hud = BattlePanelControl.Instance!;
        IdleUntilAHint();
        Assert.True(Hints.handNormal!.ActiveSelf);
        Assert.Equal(hud.btnSpawn.Transform.Position, Hints.handNormal.Transform.Position);

        // A cannon put on the board takes the spawn hint away.
        Tap(ScreenPoint(hud.btnSpawn));
        Assert.False(Hints.handNormal.ActiveSelf);
        // The second tap completes the buy quest, which moves the next idle hint from the spawn
        // button to the quest.
        Tap(ScreenPoint(hud.btnSpawn));
        Assert.True(Quest.btnClaim!.ActiveSelf);
        IdleUntilAHint();
        Assert.True(Hints.handNormal.ActiveSelf);
        Assert.Equal(hud.questRepeatObj.Transform.Position, Hints.handNormal.Transform.Position);
    }

    [Fact]
    public void WithTooLittleGoldTheIdleHintStaysAwayButAnEarlyClaimStillPointsAtTheSpawnButton()
    {
        SaveProgress(stage: 3, (0, 4));
        AlsoSave(() => new UserCurrency { Gold = 0 }.Save());
        Boot();
        Assert.True(Data.Currency.Gold < SpawnCannonControl.Instance!.SpawnPrice);
        Frames(200);
        Assert.False(Hints.handNormal!.ActiveSelf || Hints.handMerge!.ActiveSelf);

        // The quest is still unfinished here, and the hand must be up when the call returns, with
        // no frame run in between.
        Quest.ClaimReward();
        Assert.True(Hints.handNormal.ActiveSelf);
        Assert.Equal(BattlePanelControl.Instance!.btnSpawn.Transform.Position, Hints.handNormal.Transform.Position);
    }
}
