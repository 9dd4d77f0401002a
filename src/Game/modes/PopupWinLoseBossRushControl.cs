using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The boss-rush win popup: the gems of the level won, granted in the step that spends the run's key and raises
/// the level; the claim only flies them to the top bar, then the boss-rush popup opens again.
/// </summary>
public sealed class PopupWinLoseBossRushControl : Singleton<PopupWinLoseBossRushControl>
{
    public Transform? iconGemPos;
    public Text? txtReward;
    public float _reward;

    /// <summary>Grants the gems of <paramref name="level"/> with <paramref name="spend"/> (the key and the level) in one step and shows them.</summary>
    public void WinGame(int level, Action spend)
    {
        _reward = DungeonRewardConfig.ForLevel(DungeonPanelControl.Instance!.bossRushRewardConfig, level);
        Payout.Grant(new List<RewardItemControl.RewardItem>
        {
            new() { type = RewardItemControl.ItemType.Currency, index = RewardItemControl.ItemIndex.Gem, value = _reward },
        }, spend);
        if (txtReward != null) txtReward.Value = DungeonPanelControl.ShortText(_reward);
    }

    /// <summary>The claim: the gems, already granted, fly to the top bar; the boss-rush popup opens again.</summary>
    public void ClaimReward()
    {
        DropItemUIControl.Instance!.ShowDrop(DropItemUIControl.ItemDropId.Gem, iconGemPos?.Position ?? Transform.Position);
        DungeonPanelControl.Instance!.OpenPopupBossRush();
        GetComponent<PopupController>()!.ClosePopup();
    }
}
