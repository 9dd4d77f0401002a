/*
 * Checks the reset that DataManager runs when the local date differs from the stored one, at load
 * or through ResetDataNewDay. The constructor puts quest and achievement rows into the
 * configuration but leaves the load to the tests, because the records take their rows from it.
 * Tests then alter records, move the manual clock and call the reset again. The reset saves most
 * of its records at once but only marks currency and battle pass, which need a physics step, so
 * file checks come in two stages.
 */
using BaseGame;
using GameBase;
using Ramparts.Engine.Platform;
using Utils;
using VarnLib;

namespace Ramparts.Game.Tests.Data;

public sealed class NewDayTests : DataTest
{
    static readonly DateTimeOffset Start = new(2026, 3, 10, 9, 0, 0, TimeSpan.Zero);
    readonly DataManager data;

    public NewDayTests()
    {
        var config = GameConfig.Instance!;
        config.adConfig.limitAdOneDay = 3;
        // Rows of type Login count up during the reset itself, while the KillEnemy and KillBoss
        // rows stay at 0. The two Login achievements show that just the first one is counted.
        config.questConfig.dailyQuests.Add(new QuestConfig.DailyQuestConfigItem { index = 0, type = Const.QuestType.KillEnemy });
        config.questConfig.dailyQuests.Add(new QuestConfig.DailyQuestConfigItem { index = 1, type = Const.QuestType.Login });
        config.questConfig.achievements.Add(new QuestConfig.AchievementConfigItem { index = 0, type = Const.QuestType.KillBoss });
        config.questConfig.achievements.Add(new QuestConfig.AchievementConfigItem { index = 1, type = Const.QuestType.Login });
        config.questConfig.achievements.Add(new QuestConfig.AchievementConfigItem { index = 2, type = Const.QuestType.Login });
        data = DataManager.Instance!;
    }


    static string[] Files(params string[] types) => types.Select(t => Path.GetFileName(VarnFile.GetPath(t))).Order().ToArray();

    /// <summary>
    /// Records the reset saves itself, without a physics step. UserCurrency and UserBattlePass are
    /// absent because they are only marked.
    /// </summary>
    static readonly string[] WrittenAtOnce =
    {
        "UserDailyGift", "UserDailyQuest", "UserAchievement", "UserOfflineReward", "UserRouletteSpin", "UserMailbox",
        "UserCampaign", "UserShop", "ListResearchDBModel", "UserDungeon",
    };

    [Fact]
    public void FirstLoadRunsTheResetOnFreshRecords()
    {
        data.LoadLocalData();
        var d = data.UserData;
        Assert.Equal((1, 1), (d.DailyGift.DailyCounter, d.DailyGift.DayOnlineCounter));
        Assert.Equal(DateTimeConvert.ToUnixTimestamp(GameClock.Now), d.DailyGift.DayNow);
        Assert.Equal((0L, 1L), (d.DailyQuest.DailyQuests[0].Counter, d.DailyQuest.DailyQuests[1].Counter));
        Assert.Equal((0L, 1L, 0L), (d.Achievement.Achievements[0].Counter, d.Achievement.Achievements[1].Counter, d.Achievement.Achievements[2].Counter));
        Assert.Equal(Files(WrittenAtOnce), Written());
        Assert.Contains(Engine.LogConsole.Lines, l => l.text == "[analytics] user_property day = 1");

        // The currency and battle-pass refills are marked and reach their files on the next physics step.
        Engine.Tick(Engine.Time.FixedDeltaTime);
        Engine.Tick(Engine.Time.FixedDeltaTime);
        Assert.Equal(Files(WrittenAtOnce.Append("UserCurrency").Append("UserBattlePass").ToArray()), Written());
        Assert.False(data.ResetDataNewDay());
    }

    /// <summary>
    /// Hours to move the clock, and whether a reset is due. A date that differs in either direction
    /// counts, so turning the clock back resets too, and after 365 days the year tells the two
    /// equal days apart.
    /// </summary>
    public static TheoryData<string, double, bool> DayChanges => new()
    {
        { "later the same day", 10, false },
        { "the next day", 24, true },
        { "clock set back a day", -24, true },
        { "same day of the year, next year", 365 * 24, true },
        { "just past local midnight in UTC+5", 10, true },
    };

    [Theory]
    [MemberData(nameof(DayChanges))]
    public void ResetRunsOnlyWhenTheLocalDateChanged(string when, double hours, bool reset)
    {
        // The clock must be in place before the load stamps the first day. At UTC+5 the start,
        // 09:00 UTC, is 14:00 local; ten hours later it is 00:00 of the next local day, though the
        // UTC date is unchanged.
        if (when.Contains("UTC+5"))
            Engine.Clock = new ManualClock(Start, TimeZoneInfo.CreateCustomTimeZone("T+5", TimeSpan.FromHours(5), "T+5", "T+5"));
        data.LoadLocalData();
        var d = data.UserData;
        // The values are picked to show a change: a daily count of 7 wraps to 1 and clears its
        // claims, and the online counter goes from 5 to 6, where its claims are cleared as well.
        d.DailyGift.DailyCounter = 7;
        d.DailyGift.DailyGift[3] = true;
        d.DailyGift.DayOnlineCounter = 5;
        d.DailyGift.DayOnlineGift[6] = true;
        d.DailyQuest.DailyQuests[0].Counter = 40;
        d.DailyQuest.DailyQuests[0].Claimed = true;
        d.OfflineReward.Remaining = 0;
        d.RouletteSpin.Remaining = 0;
        d.Mailbox.Mailbox[7] = Const.MailboxStatus.Claimed;
        d.Currency.BoosterAdRemaining = 0;
        d.Campaign.LoseRewardAdRemaining = 0;
        d.Shop.SummonGearAdsRemaining = 0;
        d.Shop.DailySale[5] = true;
        d.Shop.RemoveAdRemaining = 3;
        d.Shop.CraftPack1Remaining = 0;
        d.Dungeon.BossRushRemaining = 5;
        d.Dungeon.GoldRushRemaining = 1;
        d.Dungeon.ZombieKingAdRemaining = 0;
        d.Dungeon.ZombieVillageRemaining = 0;
        var before = d.DailyGift.DayNow;
        // Removes what the first load left. A marked record may still wait after one step, so both
        // marks are also dropped by hand.
        Engine.Tick(Engine.Time.FixedDeltaTime);
        Engine.Files.Drain();
        foreach (var f in Directory.GetFiles(DataDir, "*.data")) File.Delete(f);
        data._saveCurrency = data._saveBattlePass = false;
        // Saved after the cleanup, so without a reset it is the one file present. The reset must
        // zero the ads count on disk and keep isResearch.
        VarnFile.SaveLocal(new ListResearchDBModel { todayAdsResearch = 4, isResearch = true });
        var research = Path.GetFileName(VarnFile.GetPath("ListResearchDBModel"));

        ((ManualClock)Engine.Clock).Advance(TimeSpan.FromHours(hours));
        Assert.Equal(reset, data.ResetDataNewDay());

        if (!reset)
        {
            Assert.Equal(new[] { research }, Written());
            Assert.Equal(4, VarnFile.LoadDataLocal<ListResearchDBModel>().todayAdsResearch);
            Assert.Equal((7, before, 0), (d.DailyGift.DailyCounter, d.DailyGift.DayNow, d.Currency.BoosterAdRemaining));
            Assert.False(data._saveCurrency || data._saveBattlePass);
            return;
        }
        Assert.Equal(DateTimeConvert.ToUnixTimestamp(GameClock.Now), d.DailyGift.DayNow);
        Assert.Equal((1, 6), (d.DailyGift.DailyCounter, d.DailyGift.DayOnlineCounter));
        Assert.False(d.DailyGift.DailyGift[3] || d.DailyGift.DayOnlineGift[6]);
        Assert.Equal((0L, false), (d.DailyQuest.DailyQuests[0].Counter, d.DailyQuest.DailyQuests[0].Claimed));
        // One login from the first load and one from this reset.
        Assert.Equal(2L, d.Achievement.Achievements[1].Counter);
        Assert.Equal((3L, 5L), (d.OfflineReward.Remaining, d.RouletteSpin.Remaining));
        Assert.Empty(d.Mailbox.Mailbox);
        Assert.Equal((5, 5), (d.Currency.BoosterAdRemaining, d.Campaign.LoseRewardAdRemaining));
        // RemoveAdRemaining goes down by one, from 3 to 2, while the two counters beside it are
        // refilled from 0 to 3.
        Assert.Equal((3, 3, 2), (d.Shop.SummonGearAdsRemaining, d.Shop.CraftPack1Remaining, d.Shop.RemoveAdRemaining));
        Assert.Equal(7, d.Shop.DailySale.Count);
        Assert.False(d.Shop.DailySale[5]);
        // BossRushRemaining keeps its 5, GoldRushRemaining rises from 1 to 3, and
        // ZombieVillageRemaining, checked next, is not refilled.
        Assert.Equal((5, 3, 3, 3, 3), (d.Dungeon.BossRushRemaining, d.Dungeon.GoldRushRemaining, d.Dungeon.GoldRushAdRemaining,
            d.Dungeon.ZombieKingRemaining, d.Dungeon.ZombieKingAdRemaining));
        Assert.Equal(0, d.Dungeon.ZombieVillageRemaining);
        var savedResearch = VarnFile.LoadDataLocal<ListResearchDBModel>();
        Assert.Equal((0, true), (savedResearch.todayAdsResearch, savedResearch.isResearch));

        Assert.Equal(Files(WrittenAtOnce), Written());
        Assert.Equal(5, VarnFile.LoadDataLocal<UserCampaign>().LoseRewardAdRemaining);
        Assert.True(data._saveCurrency && data._saveBattlePass);
        Engine.Tick(Engine.Time.FixedDeltaTime);
        Assert.Equal(5, VarnFile.LoadDataLocal<UserCurrency>().BoosterAdRemaining);
    }

    [Fact]
    public void CountersBelowTheWrapOrOnAnOddDayKeepTheirClaims()
    {
        data.LoadLocalData();
        var gift = data.UserData.DailyGift;
        // 3 becomes 4, short of the wrap after 7, and the online counter goes from 6 to the odd 7,
        // so neither set of claims is cleared.
        gift.DailyCounter = 3;
        gift.DailyGift[2] = true;
        gift.DayOnlineCounter = 6;
        gift.DayOnlineGift[6] = gift.DayOnlineGift[8] = true;
        Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(data.ResetDataNewDay());
        Assert.Equal((4, 7), (gift.DailyCounter, gift.DayOnlineCounter));
        Assert.True(gift.DailyGift[2] && gift.DayOnlineGift[6] && gift.DayOnlineGift[8]);
        Assert.False(data.ResetDataNewDay());
    }

    [Fact]
    public void AMonthChangeStartsANewBattlePassSeason()
    {
        data.LoadLocalData();
        var pass = data.UserData.BattlePass;
        pass.Point = 90;
        pass.FreeRewardStatus[29] = true;
        pass.PaidRewardStatus[0] = true;
        pass.PurchasePass = true;
        // Five days on, the month is still the same, and the pass keeps its points and purchase.
        Clock.Advance(TimeSpan.FromDays(5));
        data.ResetDataNewDay();
        Assert.Equal((90, true), (pass.Point, pass.PurchasePass));

        Clock.Set(new DateTimeOffset(2026, 5, 2, 9, 0, 0, TimeSpan.Zero));
        data.ResetDataNewDay();
        // The new month raises the season to 2 and resets points, purchase and both reward tracks;
        // the free track still has its 30 entries, now false.
        Assert.Equal((2, 2026, 5, 0, false), (pass.Season, pass.SeasonYear, pass.SeasonMonth, pass.Point, pass.PurchasePass));
        Assert.Equal(30, pass.FreeRewardStatus.Count);
        Assert.DoesNotContain(true, pass.FreeRewardStatus.Values);
        Assert.DoesNotContain(true, pass.PaidRewardStatus.Values);
    }

    [Fact]
    public void WithoutALoginAchievementTheAchievementsAreLeftAlone()
    {
        // Must come before the load, whose reset would otherwise count a login. With no Login row
        // left, the reset does not save UserAchievement.
        GameConfig.Instance!.questConfig.achievements.RemoveAll(a => a.type == Const.QuestType.Login);
        data.LoadLocalData();
        Assert.DoesNotContain(Path.GetFileName(VarnFile.GetPath("UserAchievement")), Written());
        Assert.All(data.UserData.Achievement.Achievements.Values, a => Assert.Equal(0L, a.Counter));
    }
}
