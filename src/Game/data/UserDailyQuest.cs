using VarnLib;

namespace GameBase;

/// <summary>Today's daily quests, one entry per configured daily quest.</summary>
public sealed class UserDailyQuest
{
    public Dictionary<int, QuestDaily> DailyQuests { get; set; } = new();

    public UserDailyQuest()
    {
        var rows = GameConfig.Instance!.questConfig.dailyQuests.Count;
        for (var i = 0; i < rows; i++) DailyQuests[i] = new QuestDaily { Index = i };
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
