using BaseGame;
using Utils;

namespace GameBase;

/// <summary>What the merge board reports to the quests and the analytics counters.</summary>
public static class BoardReports
{
    /// <summary>A merge, with <paramref name="best"/> the highest merge level of the merged kind.</summary>
    public static void Merged(int best)
    {
        QuestTutorialControl.Instance!.ChangeCounter(Const.QuestType.MergeCannon, 1);
        Quest7DaysManager.Instance!.ChangeCounter(Const.QuestType.MergeCannon, 1);
        Quest7DaysManager.Instance.SetCounter(Const.QuestType.ReachCannonMergeLevel, best);
        QuestManager.Instance!.ChangeQuestCounter(Const.QuestType.MergeCannon, 1);
        QuestManager.Instance.SetQuestCounter(Const.QuestType.ReachCannonMergeLevel, best);
        QuestTutorialControl.Instance!.SetCounter(Const.QuestType.ReachCannonMergeLevel, best);
        var data = DataManager.Instance!;
        var counts = data.UserData.UserProperty;
        counts.count_merge = SavedCount.Add(counts.count_merge, 1);
        data.SaveUserProperty();
    }

    /// <summary>A cannon bought for gold.</summary>
    public static void Bought()
    {
        QuestTutorialControl.Instance!.ChangeCounter(Const.QuestType.SpawnCannon, 1);
        QuestManager.Instance!.ChangeQuestCounter(Const.QuestType.SpawnCannon, 1);
        Quest7DaysManager.Instance!.ChangeCounter(Const.QuestType.SpawnCannon, 1);
        var data = DataManager.Instance!;
        var counts = data.UserData.UserProperty;
        counts.count_spawn = SavedCount.Add(counts.count_spawn, 1);
        data.SaveUserProperty();
    }
}
