using GameBase;

namespace BaseGame;

/// <summary>The boss-rush popup: the gems of the level picked; its advert waits for the placement's cooldown.</summary>
public sealed class PopupBossRushControl : DungeonLevelPopupControl<PopupBossRushControl>
{
    protected override DungeonKey Mode => DungeonKey.BossRush;
    protected override AdsManager.AdsPos Placement => AdsManager.AdsPos.boss_rush;
    protected override int SavedLevel => DataManager.Instance!.UserData.Dungeon.BossRushLevel;
    protected override bool AdvertWaitsForCooldown => true;

    protected override string RewardText(int level) =>
        DungeonPanelControl.ShortText(DungeonRewardConfig.ForLevel(DungeonPanelControl.Instance!.bossRushRewardConfig, level));

    protected override void StartRun(int level) => GamePlayController.Instance!.PlayDungeonBossRush(level);
}
