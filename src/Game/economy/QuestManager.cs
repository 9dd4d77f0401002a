using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// Daily quests and achievements. Their popup, counters, targets and badges come with the quests; until
/// then opening it says so, and there is nothing for a report to count towards.
/// </summary>
public sealed class QuestManager : Singleton<QuestManager>
{
    public void OpenPopup() =>
        ToastManager.Instance!.Show(ToastManager.ComingSoon);

    /// <summary>A seam that does nothing yet: the daily quests and achievements are not built, so no counter is kept.</summary>
    public void ChangeQuestCounter(Const.QuestType type, int amount) { }

    /// <summary>Raises the daily quests and the achievement of <paramref name="type"/> to <paramref name="value"/>.</summary>
    public void SetQuestCounter(Const.QuestType type, int value) { }
}
