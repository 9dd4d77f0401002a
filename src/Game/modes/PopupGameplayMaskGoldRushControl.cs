using GameBase;

namespace BaseGame;

/// <summary>The mask of a gold-rush run; giving up loses the run.</summary>
public sealed class PopupGameplayMaskGoldRushControl : GameplayMaskControl<PopupGameplayMaskGoldRushControl>
{
    public override void CancelGame() => GamePlayController.Instance!.EndDungeonGoldRush(false);
}
