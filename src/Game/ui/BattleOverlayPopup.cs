namespace TolmarPlugins;

/// <summary>
/// Marks its popup as one that stands over the battle without covering it: while it is up, the merge board
/// still takes drags; screens that open by themselves still hold back for it.
/// </summary>
public sealed class BattleOverlayPopup : Component
{
    protected override void OnEnable() => PopupManager.Instance.MarkBattleOverlay(GameObject, true);

    protected override void OnDisable() => PopupManager.Preload()?.MarkBattleOverlay(GameObject, false);
}
