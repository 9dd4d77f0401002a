using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>The boss-rush win popup: the gems of the level won, which fly to the top bar on the claim; then the boss-rush popup opens again.</summary>
public sealed class PopupWinLoseBossRushControl : Singleton<PopupWinLoseBossRushControl>
{
    public Transform? iconGemPos;
    public Text? txtReward;
    public float _reward;

    public void WinGame(int level)
    {
        _reward = DungeonRewardConfig.ForLevel(DungeonPanelControl.Instance!.bossRushRewardConfig, level);
        if (txtReward != null) txtReward.Value = DungeonPanelControl.ShortText(_reward);
    }

    public void ClaimReward()
    {
        DropItemUIControl.Instance!.DropGem(_reward, iconGemPos?.Position ?? Transform.Position);
        DungeonPanelControl.Instance!.OpenPopupBossRush();
        GetComponent<PopupController>()!.ClosePopup();
    }
}
