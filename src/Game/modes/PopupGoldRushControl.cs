using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The gold-rush popup: the gold of the level picked, its stage's gold per hour times the level's factor.</summary>
public sealed class PopupGoldRushControl : DungeonLevelPopupControl<PopupGoldRushControl>
{
    protected override DungeonKey Mode => DungeonKey.GoldRush;
    protected override AdsManager.AdsPos Placement => AdsManager.AdsPos.gold_rush;
    protected override int SavedLevel => DataManager.Instance!.UserData.Dungeon.GoldRushLevel;
    protected override bool AdvertWaitsForCooldown => false;

    protected override string RewardText(int level) => Number.Format(DungeonPanelControl.Instance!.GoldRushReward(level));

    protected override void StartRun(int level) => GamePlayController.Instance!.PlayDungeonGoldRush(level);
}
