namespace BaseGame;

/// <summary>The card popup of a cannon summon: new cannon pieces reload the cannon tab.</summary>
public sealed class PopupSummonCannonControl : PopupSummonControl<PopupSummonCannonControl>
{
    protected override SummonFamily Family => SummonFamily.Cannon;
    protected override void RefreshOwnedItems() => CannonPanelControl.Instance!.ReloadData();
}
