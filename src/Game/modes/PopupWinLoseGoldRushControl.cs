using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The gold-rush win popup: the gold the popup promised for the level won, granted in the step that spends the
/// run's key and raises the level; the claim only flies it to the top bar, then the gold-rush popup opens again.
/// </summary>
public sealed class PopupWinLoseGoldRushControl : Singleton<PopupWinLoseGoldRushControl>
{
    public Transform? iconGoldPos;
    public Text? txtReward;
    public double _reward;

    /// <summary>Grants the gold of <paramref name="level"/> with <paramref name="spend"/> (the key and the level) in one step and shows it.</summary>
    public void WinGame(int level, Action spend)
    {
        _reward = DungeonPanelControl.Instance!.GoldRushReward(level);
        Payout.Grant(new List<RewardItemControl.RewardItem>
        {
            new() { type = RewardItemControl.ItemType.Currency, index = RewardItemControl.ItemIndex.Gold, value = _reward },
        }, spend);
        if (txtReward != null) txtReward.Value = Number.Format(_reward);
    }

    /// <summary>The claim: the gold, already granted, flies to the top bar; the gold-rush popup opens again.</summary>
    public void ClaimReward()
    {
        DropItemUIControl.Instance!.ShowDrop(DropItemUIControl.ItemDropId.Gold, iconGoldPos?.Position ?? Transform.Position);
        DungeonPanelControl.Instance!.OpenPopupGoldRush();
        GetComponent<PopupController>()!.ClosePopup();
    }
}
