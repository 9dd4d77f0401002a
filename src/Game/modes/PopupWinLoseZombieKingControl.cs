using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The zombie-king result: the trail points and random-item chests the deaths reached pay, granted in the step
/// that spends the run's key and shown at once in the reward popup; closing it reopens the zombie-king popup,
/// or the first time, before the roll-trail tutorial has run, hands over to that tutorial.
/// </summary>
public sealed class PopupWinLoseZombieKingControl : Singleton<PopupWinLoseZombieKingControl>
{
    public Text? txtRewardPoint, txtRewardChest;
    public double _rewardPoint, _rewardChest;

    /// <summary>Shows the result of <paramref name="level"/> deaths and grants it with <paramref name="spend"/>, the run's key, in one step.</summary>
    public void WinGame(int level, Action spend)
    {
        var hub = DungeonPanelControl.Instance!;
        _rewardPoint = DungeonRewardConfig.ForResult(hub.zombieKingPointRwConfig, level);
        _rewardChest = DungeonRewardConfig.ForResult(hub.zombieKingItemRwConfig, level);
        if (txtRewardPoint != null) txtRewardPoint.Value = Number.Format(_rewardPoint);
        if (txtRewardChest != null) txtRewardChest.Value = Number.Format(_rewardChest);
        Action next = DataManager.Instance!.UserData.Tutorial.TutRollTrail
            ? DungeonPanelControl.Instance!.OpenPopupZombieKing
            : TutorialManager.Instance!.TriggerTutRollTrail;
        Payout.GrantAndShow(new List<RewardItemControl.RewardItem>
        {
            new() { type = RewardItemControl.ItemType.Currency, index = RewardItemControl.ItemIndex.TrailPoint, value = _rewardPoint },
            new() { type = RewardItemControl.ItemType.Currency, index = RewardItemControl.ItemIndex.ItemRandom, value = _rewardChest },
        }, spend, next);
        GetComponent<PopupController>()!.ClosePopup();
    }
}
