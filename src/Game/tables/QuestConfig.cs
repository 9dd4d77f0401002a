namespace GameBase;

/// <summary>The quests of every quest feature.</summary>
public sealed class QuestConfig
{
    public List<DailyQuestConfigItem> dailyQuests = new();
    public List<AchievementConfigItem> achievements = new();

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
