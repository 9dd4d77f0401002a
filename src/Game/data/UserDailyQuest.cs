using VarnLib;

namespace GameBase;

/// <summary>Today's daily quests, one entry per configured daily quest.</summary>
public sealed class UserDailyQuest : ICheckedRecord<UserDailyQuest>
{
    public Dictionary<int, QuestDaily> DailyQuests { get; set; } = new();

    public UserDailyQuest()
    {
        var rows = GameConfig.Instance!.questConfig.dailyQuests.Count;
        for (var i = 0; i < rows; i++) DailyQuests[i] = new QuestDaily { Index = i };
    }

    public void CheckAfterRead(UserDailyQuest fresh, RecordCheck check)
    {
        DailyQuests = check.Map(DailyQuests, fresh.DailyQuests, nameof(DailyQuests));
        foreach (var (index, quest) in DailyQuests)
        {
            quest.Index = check.InRange(quest.Index, index, index, index, $"{nameof(DailyQuests)}.{index}.Index");
            quest.Counter = check.Count(quest.Counter, $"{nameof(DailyQuests)}.{index}.Counter");
        }
    }

    /// <summary>The entry of daily quest <paramref name="index"/>, made fresh (counter 0, unclaimed) when the record lacks it.</summary>
    public QuestDaily Entry(int index)
    {
        if (!DailyQuests.TryGetValue(index, out var quest)) DailyQuests[index] = quest = new QuestDaily { Index = index };
        return quest;
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
