using GameBase;

namespace BaseGame;

/// <summary>The mask of a boss-rush run; giving up loses the run.</summary>
public sealed class PopupGameplayMaskBossRushControl : GameplayMaskControl<PopupGameplayMaskBossRushControl>
{
    public override void CancelGame() => GamePlayController.Instance!.EndDungeonBossRush(false);
}
