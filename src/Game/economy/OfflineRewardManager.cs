using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The offline reward. Its popup comes with the reward; until then opening it says so.</summary>
public sealed class OfflineRewardManager : Singleton<OfflineRewardManager>
{
    public void OpenPopup() =>
        ToastManager.Instance!.Show(ToastManager.ComingSoon);
}
