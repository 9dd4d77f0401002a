using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The daily gift, open from its unlock stage. Its popup comes with the gift; until then opening it says so.</summary>
public sealed class DailyGiftManager : Singleton<DailyGiftManager>
{
    /// <summary>Below the unlock stage nothing opens.</summary>
    public void OpenPopup()
    {
        if (DataManager.Instance!.UserData.Campaign.StageHighest < GameConfig.Instance!.tutorialConfig.stageUnlockDailyGift) return;
        ToastManager.Instance!.Show(ToastManager.ComingSoon);
    }
}
