using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>The gold-rush win popup: the gold the popup promised for the level won, which flies to the top bar on the claim; then the gold-rush popup opens again.</summary>
public sealed class PopupWinLoseGoldRushControl : Singleton<PopupWinLoseGoldRushControl>
{
    public Transform? iconGoldPos;
    public Text? txtReward;
    public double _reward;

    public void WinGame(int level)
    {
        _reward = DungeonPanelControl.Instance!.GoldRushReward(level);
        if (txtReward != null) txtReward.Value = Number.Format(_reward);
    }

    public void ClaimReward()
    {
        DropItemUIControl.Instance!.DropGold(_reward, iconGoldPos?.Position ?? Transform.Position);
        DungeonPanelControl.Instance!.OpenPopupGoldRush();
        GetComponent<PopupController>()!.ClosePopup();
    }
}
