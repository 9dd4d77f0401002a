using BaseGame;

namespace GameBase;

/// <summary>
/// Reports a battle event to the quest receivers that count it: the battle quest line and the seven-day
/// event count every one, the daily quests and achievements the kills and the wall upgrades.
/// </summary>
static class BattleQuests
{
    public static void Report(Const.QuestType type, int amount)
    {
        QuestTutorialControl.Instance!.ChangeCounter(type, amount);
        Quest7DaysManager.Instance!.ChangeCounter(type, amount);
        if (type is Const.QuestType.KillEnemy or Const.QuestType.UpgradeWall) QuestManager.Instance!.ChangeQuestCounter(type, amount);
    }
}
