namespace BaseGame;

/// <summary>The card popup of a gear summon: the fortress panel, where gear is kept, reloads after the summon tab.</summary>
public sealed class PopupSummonGearControl : PopupSummonControl<PopupSummonGearControl>
{
    protected override SummonFamily Family => SummonFamily.Gear;

    /// <summary>Gear adds no owned effect to the bonus sum yet, so there is nothing to recompute before the second reading.</summary>
    protected override void RefreshOwnedItems() { }

    protected override void AfterTabRedraw() => FortressPanelControl.Instance!.ReloadData();
}
