using GameBase;
using Utils;

namespace BaseGame;

/// <summary>Daily quests and achievements. Their popup comes with the quests; until then opening it says so.</summary>
public sealed class QuestManager : Singleton<QuestManager>
{
    public void OpenPopup() =>
        ToastManager.Instance!.Show(ToastManager.ComingSoon);
}
