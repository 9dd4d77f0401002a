using GameBase;

namespace BaseGame;

/// <summary>The mask of a zombie-king run; giving up ends the run with the deaths counted so far.</summary>
public sealed class PopupGameplayMaskZombieKingControl : GameplayMaskControl<PopupGameplayMaskZombieKingControl>
{
    public override void CancelGame() => GamePlayController.Instance!.EndDungeonZombieKing();
}
