using GameBase;
using Quest7Days = GameBase.QuestConfig.Quest7Days;
using Quest7DaysReward = GameBase.QuestConfig.Quest7DaysReward;
using Quest7DaysRow = GameBase.QuestConfig.Quest7DaysItem;
using Utils;

namespace BaseGame;

/// <summary>
/// The counting and drawing rules of the seven-day event, on the saved record and the authored days.
/// Reports reach every day's quests, future days included; a counter only counts while it is below its
/// target and never goes down.
/// </summary>
public static class Quest7DaysRules
{
    /// <summary>The last event day (days run 0..6); a record past it is over.</summary>
    public const int LastDay = 6;

    /// <summary>Whether the event still counts: it has begun and not passed its last day.</summary>
    public static bool IsOver(UserQuest7Days record) => record.EventDay > LastDay;

    /// <summary>The saved progress of quest <paramref name="quest"/> of day <paramref name="day"/>; none when the record lacks it.</summary>
    public static Quest7DaysItem? Entry(UserQuest7Days record, int day, int quest) =>
        record.Quests.TryGetValue(day, out var quests) && quests.TryGetValue(quest, out var item) ? item : null;

    /// <summary>Adds <paramref name="value"/> to every quest of the kind below its target (the sum may pass it); answers whether any changed.</summary>
    public static bool Change(UserQuest7Days record, IReadOnlyList<Quest7Days> days, Const.QuestType type, long value)
    {
        var changed = false;
        for (var d = 0; d < days.Count; d++)
        {
            var quests = days[d].quests;
            for (var q = 0; q < quests.Count; q++)
            {
                if (quests[q].type != type || Entry(record, d, q) is not { } item || item.Counter >= quests[q].target) continue;
                item.Counter = SavedCount.Add(item.Counter, value);
                changed = true;
            }
        }
        return changed;
    }

    /// <summary>Raises every quest of the kind that is below its target and below <paramref name="value"/> to it; answers whether any changed.</summary>
    public static bool Set(UserQuest7Days record, IReadOnlyList<Quest7Days> days, Const.QuestType type, long value)
    {
        var changed = false;
        for (var d = 0; d < days.Count; d++)
        {
            var quests = days[d].quests;
            for (var q = 0; q < quests.Count; q++)
            {
                if (quests[q].type != type || Entry(record, d, q) is not { } item) continue;
                if (item.Counter >= quests[q].target || item.Counter >= value) continue;
                item.Counter = value;
                changed = true;
            }
        }
        return changed;
    }

    /// <summary>Whether a quest is done and waits to be claimed.</summary>
    public static bool IsClaimable(Quest7DaysItem item, Quest7DaysRow row) => !item.Claimed && item.Counter >= row.target;

    /// <summary>Whether day <paramref name="day"/> is open and one of its quests waits to be claimed.</summary>
    public static bool DayHasClaim(UserQuest7Days record, IReadOnlyList<Quest7Days> days, int day)
    {
        if (day > record.EventDay || day >= days.Count) return false;
        var quests = days[day].quests;
        for (var q = 0; q < quests.Count; q++)
            if (Entry(record, day, q) is { } item && IsClaimable(item, quests[q])) return true;
        return false;
    }

    /// <summary>Whether chest <paramref name="chest"/> is unclaimed and its points are reached.</summary>
    public static bool ChestReady(UserQuest7Days record, IReadOnlyList<Quest7DaysReward> chests, int chest) =>
        chest < chests.Count && !record.MainReward.GetValueOrDefault(chest) && record.Point >= chests[chest].pointRequire;

    /// <summary>
    /// Where the point bar stands for <paramref name="point"/> points, 0..1: each stretch of points fills its
    /// share of the bar (300 points the first three eighths, then 200, 200, 300, 1000 for the next eighths,
    /// the rest up to 2000 the last quarter).
    /// </summary>
    public static float BarValue(int point)
    {
        if (point <= 300) return Math.Max(point, 0) / 800f;
        if (point <= 500) return 0.375f + (point - 300) / 1600f;
        if (point <= 700) return 0.5f + (point - 500) / 1600f;
        if (point <= 1000) return 0.625f + (point - 700) / 2400f;
        return Math.Min(0.75f + (point - 1000) / 4000f, 1f);
    }
}
