namespace BaseGame;

/// <summary>The card popup of a tech-part summon: new parts reload the cannon panel, where tech parts are kept.</summary>
public sealed class PopupSummonTechPartControl : PopupSummonControl<PopupSummonTechPartControl>
{
    protected override SummonFamily Family => SummonFamily.TechPart;
    protected override void RefreshOwnedItems() => CannonPanelControl.Instance!.ReloadData();
}
