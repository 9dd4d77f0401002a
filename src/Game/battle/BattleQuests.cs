using BaseGame;

namespace GameBase;

/// <summary>Reports a battle event to the quest receivers that count it.</summary>
static class BattleQuests
{
    public static void Report(Const.QuestType type, int amount)
    {
        Quest7DaysManager.Instance!.ChangeCounter(type, amount);
    }
}
