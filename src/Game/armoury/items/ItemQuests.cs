using GameBase;

namespace BaseGame;

/// <summary>Reports an armoury event to the three quest receivers: the seven-day event, the battle quest line, the daily quests.</summary>
public static class ItemQuests
{
    public static void Report(Const.QuestType type, int amount)
    {
        Quest7DaysManager.Instance!.ChangeCounter(type, amount);
        QuestTutorialControl.Instance!.ChangeCounter(type, amount);
        QuestManager.Instance!.ChangeQuestCounter(type, amount);
    }

    /// <summary>Logs an upgrade event with the number of levels gained as "count".</summary>
    public static void LogUpgrade(FirebaseEvent name, int count) =>
        FireBaseManager.Instance!.LogEvent(name, new[] { new AnalyticsParameter(FirebaseKey.count.ToString(), count) });
}
