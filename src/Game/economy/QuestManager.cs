using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The daily quests and achievements. Their counters, targets and badges come with the quest feature;
/// until it exists there is nothing for a report to count towards.
/// </summary>
public sealed class QuestManager : Singleton<QuestManager>
{
    /// <summary>Adds <paramref name="amount"/> to the daily quests and the achievement of <paramref name="type"/>.</summary>
    public void ChangeQuestCounter(Const.QuestType type, int amount) { }
}
