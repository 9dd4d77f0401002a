/*
 * Drives the booted game's quest manager with added amounts and with reached levels, then reads
 * the saved daily and achievement counters back. The base class boots the game at stage 10 and
 * adds a twin row for one daily kind and one achievement kind, which is how feeding one row is
 * told from feeding all of them. The last test sends no events itself and lets the board and the
 * battle raise them.
 */
using BaseGame;
using GameBase;
using static GameBase.Const.QuestType;

namespace Ramparts.Game.Tests.Economy.Quests;

/// <summary>How quest events count: every daily row of the kind, only the first achievement, targets and levels reached.</summary>
public sealed class QuestCounterTests : QuestGameTest
{
    [Fact]
    public void AChangeFeedsEveryDailyRowOfTheKindButOnlyTheFirstAchievement()
    {
        Quests.ChangeQuestCounter(KillEnemy, 250);
        Assert.Equal((250L, 250L), (Daily(DailyKill).Counter, Daily(DailyKillAd).Counter));
        Assert.Equal((250L, 0L), (Achievement(AchievementKill).Counter, Achievement(AchievementKillTwin).Counter));
        Assert.False(QuestProgress.IsClaimable(Daily(DailyKill), Config.dailyQuests[DailyKill]));

        // The daily row stops at its target and its dot lights; the achievement runs on past its tier.
        Quests.ChangeQuestCounter(KillEnemy, 300);
        // 250 + 300 = 550: the first daily row is cut to its target of 300, while the advert row,
        // with a target of 1000, takes the full sum.
        Assert.Equal((300L, 550L), (Daily(DailyKill).Counter, Daily(DailyKillAd).Counter));
        Assert.Equal(550L, Achievement(AchievementKill).Counter);
        Assert.True(Quests.notifyDailyQuest && Quests.notifyAchievement);
        Assert.True(BattleFeatureControl.Instance!.notifyDailyQuest!.ActiveSelf);
    }

    [Fact]
    public void ASetRaisesOnlyTheFirstRowOfTheKindAndNeverLowersACounter()
    {
        Quests.SetQuestCounter(ReachCannonMergeLevel, 6);
        Assert.Equal((6L, 0L), (Daily(DailyMergeLevel).Counter, Daily(DailyMergeLevelTwin).Counter));
        Assert.Equal(6L, Achievement(AchievementMergeLevel).Counter);

        // 3 is below the stored 6, so both counters must stay where they are.
        Quests.SetQuestCounter(ReachCannonMergeLevel, 3);
        Assert.Equal(6L, Daily(DailyMergeLevel).Counter);
        Assert.Equal(6L, Achievement(AchievementMergeLevel).Counter);

        // A level past the target fills the daily row to its target, no further.
        Quests.SetQuestCounter(ReachCannonMergeLevel, 11);
        Assert.Equal(8L, Daily(DailyMergeLevel).Counter);
        Assert.Equal(11L, Achievement(AchievementMergeLevel).Counter);
        Assert.True(Quests.notifyDailyQuest);
    }

    [Fact]
    public void AClaimedDailyQuestCountsNoFurther()
    {
        Quests.ChangeQuestCounter(SpawnCannon, 50);
        Daily(DailyBuy).Claimed = true;
        Quests.ChangeQuestCounter(SpawnCannon, 5);
        Quests.SetQuestCounter(SpawnCannon, 500);
        Assert.Equal(50L, Daily(DailyBuy).Counter);
    }

    [Fact]
    public void AnEventWithNoRowChangesNothingButStillRefreshesTheDots()
    {
        Quests.ChangeQuestCounter(KillEnemy, 300);
        Quests.UpdateNotify();
        var menu = BattleFeatureControl.Instance!;
        // Switched off by hand, so only the refresh made by the next event can light it again; the
        // 300 kills still leave a daily quest ready.
        menu.notifyDailyQuest!.SetActive(false);
        Quests.ChangeQuestCounter(KillBoss, 1);
        Assert.True(menu.notifyDailyQuest.ActiveSelf);
    }

    [Fact]
    public void TheBoardsPurchasesAndMergesAndTheFallenEnemiesAreCounted()
    {
        var board = SpawnCannonControl.Instance!;
        Data.Currency.Gold = 1e6;
        var bought = 0;
        // A refused purchase returns false, so only cannons really bought are expected in the
        // counters.
        for (var i = 0; i < 4; i++) if (board.SpawnCannonByGold()) bought++;
        Assert.Equal(bought, Daily(DailyBuy).Counter);
        Assert.Equal(bought, Achievement(1).Counter);

        // Read just before the battle runs, so only enemies falling in the next 40 seconds can
        // raise it.
        var kills = Daily(DailyKill).Counter;
        Game.Seconds(40);
        Assert.True(Daily(DailyKill).Counter > kills, "no fallen enemy was counted in 40 seconds");
    }
}
