using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The zombie-king result: the trail points and random-item chests the deaths reached pay, handed at once to
/// the reward popup, which grants them card by card; closing it reopens the zombie-king popup, or the first
/// time, before the roll-trail tutorial has run, hands over to that tutorial.
/// </summary>
public sealed class PopupWinLoseZombieKingControl : Singleton<PopupWinLoseZombieKingControl>
{
    public Text? txtRewardPoint, txtRewardChest;
    public double _rewardPoint, _rewardChest;

    public void WinGame(int level)
    {
        var hub = DungeonPanelControl.Instance!;
        _rewardPoint = DungeonRewardConfig.ForResult(hub.zombieKingPointRwConfig, level);
        _rewardChest = DungeonRewardConfig.ForResult(hub.zombieKingItemRwConfig, level);
        if (txtRewardPoint != null) txtRewardPoint.Value = Number.Format(_rewardPoint);
        if (txtRewardChest != null) txtRewardChest.Value = Number.Format(_rewardChest);
        ClaimReward();
    }

    public void ClaimReward()
    {
        Action next = DataManager.Instance!.UserData.Tutorial.TutRollTrail
            ? DungeonPanelControl.Instance!.OpenPopupZombieKing
            : TutorialManager.Instance!.TriggerTutRollTrail;
        HomeUIController.Instance!.ShowRewardItem(new List<RewardItemControl.RewardItem>
        {
            new() { type = RewardItemControl.ItemType.Currency, index = RewardItemControl.ItemIndex.TrailPoint, value = _rewardPoint },
            new() { type = RewardItemControl.ItemType.Currency, index = RewardItemControl.ItemIndex.ItemRandom, value = _rewardChest },
        }, next);
        GetComponent<PopupController>()!.ClosePopup();
    }
}
