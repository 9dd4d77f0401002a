using GameBase;
using static GameBase.QuestConfig;
using Utils;

namespace BaseGame;

/// <summary>What an event did to one daily quest or achievement: nothing, some progress, or it reached its goal.</summary>
public enum QuestStep
{
    Unchanged,
    Advanced,
    Reached,
}

/// <summary>
/// The counting rules of the daily quests and achievements. A daily quest counts up to its target and
/// stops there; an achievement counts without end and climbs through its tiers, the tier being worked on
/// being the number of tiers already claimed.
/// </summary>
public static class QuestProgress
{
    /// <summary>A daily quest that is done and not yet claimed.</summary>
    public static bool IsClaimable(QuestDaily quest, DailyQuestConfigItem row) => !quest.Claimed && quest.Counter >= row.target;

    /// <summary>Adds <paramref name="amount"/> to an open daily quest, never past its target.</summary>
    public static QuestStep Add(QuestDaily quest, DailyQuestConfigItem row, long amount)
    {
        if (quest.Claimed || quest.Counter >= row.target) return QuestStep.Unchanged;
        quest.Counter = SavedCount.Add(quest.Counter, amount);
        if (quest.Counter < row.target) return QuestStep.Advanced;
        quest.Counter = row.target;
        return QuestStep.Reached;
    }

    /// <summary>Raises an open daily quest to the level <paramref name="value"/> reached; a counter at or above it stays.</summary>
    public static QuestStep Raise(QuestDaily quest, DailyQuestConfigItem row, long value)
    {
        if (quest.Claimed || quest.Counter >= row.target || quest.Counter >= value) return QuestStep.Unchanged;
        quest.Counter = Math.Min(value, row.target);
        return quest.Counter >= row.target ? QuestStep.Reached : QuestStep.Advanced;
    }

    /// <summary>Whether an achievement has a tier left to claim.</summary>
    public static bool HasTierLeft(Achievement achievement, AchievementConfigItem row) =>
        achievement.Target >= 0 && achievement.Target < row.targets.Count;

    /// <summary>The threshold of the tier being worked on; only asked while a tier is left.</summary>
    public static long Threshold(Achievement achievement, AchievementConfigItem row) => row.targets[achievement.Target];

    /// <summary>Whether the tier being worked on is reached and waits to be claimed.</summary>
    public static bool IsTierReached(Achievement achievement, AchievementConfigItem row) =>
        HasTierLeft(achievement, row) && achievement.Counter >= Threshold(achievement, row);

    /// <summary>Adds <paramref name="amount"/> to an achievement's counter, which has no cap.</summary>
    public static QuestStep Add(Achievement achievement, AchievementConfigItem row, long amount)
    {
        achievement.Counter = SavedCount.Add(achievement.Counter, amount);
        return IsTierReached(achievement, row) ? QuestStep.Reached : QuestStep.Advanced;
    }

    /// <summary>Raises an achievement's counter to <paramref name="value"/>; a counter at or above it stays.</summary>
    public static QuestStep Raise(Achievement achievement, AchievementConfigItem row, long value)
    {
        if (achievement.Counter >= value) return QuestStep.Unchanged;
        achievement.Counter = value;
        return IsTierReached(achievement, row) ? QuestStep.Reached : QuestStep.Advanced;
    }

    /// <summary>
    /// The gems of an achievement's current tier: the tier's entry of the reward list, or, past the last
    /// tier, the list's last entry (0 with an empty list).
    /// </summary>
    public static int TierReward(Achievement achievement, AchievementConfigItem row, IReadOnlyList<int> rewards)
    {
        if (rewards.Count == 0) return 0;
        var tier = HasTierLeft(achievement, row) ? achievement.Target : rewards.Count - 1;
        return rewards[Math.Clamp(tier, 0, rewards.Count - 1)];
    }

    /// <summary>
    /// The daily indexes in the order the list shows them: done and unclaimed first, then those in
    /// progress, then the claimed ones, each group in configuration order.
    /// </summary>
    public static void OrderDailies(IReadOnlyList<DailyQuestConfigItem> rows, UserDailyQuest record, List<int> into)
    {
        into.Clear();
        for (var pass = 0; pass < 3; pass++)
            foreach (var row in rows)
            {
                var quest = record.Entry(row.index);
                var group = quest.Claimed ? 2 : quest.Counter >= row.target ? 0 : 1;
                if (group == pass) into.Add(row.index);
            }
    }

    /// <summary>
    /// The achievement indexes in the order the list shows them: a tier reached and unclaimed first, then
    /// those in progress, then those with every tier claimed, each group in configuration order.
    /// </summary>
    public static void OrderAchievements(IReadOnlyList<AchievementConfigItem> rows, UserAchievement record, List<int> into)
    {
        into.Clear();
        for (var pass = 0; pass < 3; pass++)
            foreach (var row in rows)
            {
                var achievement = record.Entry(row.index);
                var group = !HasTierLeft(achievement, row) ? 2 : IsTierReached(achievement, row) ? 0 : 1;
                if (group == pass) into.Add(row.index);
            }
    }
}
