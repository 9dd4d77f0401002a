using static BaseGame.RewardItemControl;

namespace GameBase;

/// <summary>
/// The quests of every quest feature: the battle quest line (kinds, the introductory blocks and the
/// repeating loop), the seven-day event, the daily quests and the achievements. The rows of the daily
/// quests and the achievements are keyed by their index, which equals their place in the list.
/// </summary>
public sealed class QuestConfig
{
    public List<QuestTypeConfig> questTypes = new();
    public List<Quest10Stage> questNormals = new();
    public List<QuestRepeatItem> questRepeats = new();
    /// <summary>Loops of the repeating quests per step of their growth tables (at least 1).</summary>
    public int questRepeatLoopNext;
    public List<int> questRepeatLoopReward = new();
    /// <summary>One entry per event day (seven), ten quests each.</summary>
    public List<Quest7Days> event7DaysQuest = new();
    /// <summary>The eight chests of the seven-day event.</summary>
    public List<Quest7DaysReward> event7DaysReward = new();
    public List<DailyQuestConfigItem> dailyQuests = new();
    public List<AchievementConfigItem> achievements = new();
    /// <summary>Gems of an achievement step by step number; steps beyond the list take its last entry.</summary>
    public List<int> achievementRewards = new();

    /// <summary>A quest kind of the battle quest line: its title and base gem reward.</summary>
    public struct QuestTypeConfig
    {
        public Const.QuestType type;
        public string name;
        public double reward;
    }

    /// <summary>The introductory quests of one block of ten stages (the label is not read).</summary>
    public struct Quest10Stage
    {
        public string stage;
        public List<QuestNormalItem> quests;
    }

    /// <summary>An introductory quest; a reward of 0 takes the kind's reward.</summary>
    public struct QuestNormalItem
    {
        public Const.QuestType type;
        public int target;
        public double reward;
    }

    /// <summary>A repeating quest with its first target and its growth table.</summary>
    public struct QuestRepeatItem
    {
        public Const.QuestType type;
        public int targetBegin;
        public List<int> target;
    }

    /// <summary>The quests of one day of the seven-day event.</summary>
    public struct Quest7Days
    {
        public int day;
        public List<Quest7DaysItem> quests;
    }

    public struct Quest7DaysItem
    {
        public int index;
        public Const.QuestType type;
        public string name;
        public long target;
        public int reward;
        public int rwPoint;
    }

    /// <summary>A chest of the seven-day event: the event points that open it and its reward.</summary>
    public struct Quest7DaysReward
    {
        public int pointRequire;
        public RewardItem reward;
    }

    public sealed class DailyQuestConfigItem
    {
        public int index;
        public Const.QuestType type;
        public string name = "";
        public long target;
        public int reward;
        public int rwPoint;
        public bool adQuest;
    }

    public sealed class AchievementConfigItem
    {
        public int index;
        public Const.QuestType type;
        public string name = "";
        public List<long> targets = new();
    }
}
