namespace BaseGame;

/// <summary>The advert summon popup of the gear family.</summary>
public sealed class PopupSummonGearAdsControl : PopupSummonAdsControl<PopupSummonGearAdsControl>
{
    protected override SummonFamily Family => SummonFamily.Gear;
}
