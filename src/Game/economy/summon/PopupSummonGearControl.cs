namespace BaseGame;

/// <summary>The card popup of a gear summon: new pieces refresh both gear totals, and the fortress panel, where gear is kept, reloads after the summon tab.</summary>
public sealed class PopupSummonGearControl : PopupSummonControl<PopupSummonGearControl>
{
    protected override SummonFamily Family => SummonFamily.Gear;

    protected override void RefreshOwnedItems()
    {
        var gear = GearManager.Instance!;
        gear.UpdateGearAtkData();
        gear.UpdateGearHpData();
    }

    protected override void AfterTabRedraw() => FortressPanelControl.Instance!.ReloadData();
}
