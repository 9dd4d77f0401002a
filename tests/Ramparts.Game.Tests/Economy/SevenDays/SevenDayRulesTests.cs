/*
 * Checks the event's rules directly on plain records, without booting a game. The first test
 * covers how points map to the progress bar. The other two share a small two-day quest table and
 * cover how reports are counted and when a day has something to claim.
 */
using BaseGame;
using GameBase;
using static GameBase.QuestConfig;
using Row = GameBase.QuestConfig.Quest7DaysItem;

namespace Ramparts.Game.Tests.Economy.SevenDays;

public sealed class SevenDayRulesTests
{
    /// <summary>
    /// The bar is linear between chest limits, but the stretches differ in length. From 300 to 500
    /// points it moves from 0.375 to 0.5, so one point is worth 0.125 / 200 = 1/1600, which is the
    /// 301 case. Beyond 2000 points it stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(100, 0.125f)]
    [InlineData(300, 0.375f)]
    [InlineData(301, 0.375f + 1f / 1600f)]
    [InlineData(500, 0.5f)]
    [InlineData(700, 0.625f)]
    [InlineData(1000, 0.75f)]
    [InlineData(1500, 0.875f)]
    [InlineData(2000, 1f)]
    [InlineData(9000, 1f)]
    public void TheBarFillsEachStretchOfPointsInItsShare(int points, float value) =>
        Assert.Equal(value, Quest7DaysRules.BarValue(points), 5);

    /// <summary>
    /// The same two quest types appear on both days in opposite order, so a report must find its
    /// quests by type and not by position. KillEnemy is at [0][0] and [1][1], SummonCannon at
    /// [0][1] and [1][0].
    /// </summary>
    static List<Quest7Days> TwoDays() => new()
    {
        new Quest7Days { day = 1, quests = new List<Row> { Quest(Const.QuestType.KillEnemy, 10), Quest(Const.QuestType.SummonCannon, 35) } },
        new Quest7Days { day = 2, quests = new List<Row> { Quest(Const.QuestType.SummonCannon, 35), Quest(Const.QuestType.KillEnemy, 100) } },
    };

    static Row Quest(Const.QuestType type, long target) => new() { type = type, target = target, name = type.ToString() };

    [Fact]
    public void ReportsCountOnEveryDayBelowTheTargetWithoutAClampAndASetNeverLowers()
    {
        var record = new UserQuest7Days();
        var days = TwoDays();
        Assert.True(Quest7DaysRules.Change(record, days, Const.QuestType.KillEnemy, 9));
        // Day one's counter is 9, still below its target of 10, so the whole 5 is added and it
        // ends at 14.
        Assert.True(Quest7DaysRules.Change(record, days, Const.QuestType.KillEnemy, 5));
        Assert.Equal((14L, 14L), (record.Quests[0][0].Counter, record.Quests[1][1].Counter));

        // Day 1's quest is done and counts no more; day 2's is below 12 only in its target, not in its counter.
        Assert.False(Quest7DaysRules.Set(record, days, Const.QuestType.KillEnemy, 12));
        Assert.True(Quest7DaysRules.Set(record, days, Const.QuestType.KillEnemy, 50));
        Assert.Equal((14L, 50L), (record.Quests[0][0].Counter, record.Quests[1][1].Counter));
        // No quest in the table has this type, so nothing changes and the result is false.
        Assert.False(Quest7DaysRules.Change(record, days, Const.QuestType.UpgradeWall, 1));
    }

    [Fact]
    public void ThirtyFiveSummonsOnTheFirstDayCompleteTheSecondDaysQuestOnceItOpens()
    {
        var record = new UserQuest7Days { EventDay = 0 };
        var days = TwoDays();
        Quest7DaysRules.Change(record, days, Const.QuestType.SummonCannon, 35);
        Assert.True(Quest7DaysRules.DayHasClaim(record, days, 0));
        // Day two's counter has also reached 35, but its tab is not open while EventDay is 0.
        Assert.False(Quest7DaysRules.DayHasClaim(record, days, 1));
        record.EventDay = 1;
        Assert.True(Quest7DaysRules.DayHasClaim(record, days, 1));
        record.Quests[1][0].Claimed = true;
        Assert.False(Quest7DaysRules.DayHasClaim(record, days, 1));
    }
}
