namespace BaseGame;

/// <summary>The advert summon popup of the cannon family.</summary>
public sealed class PopupSummonCannonAdsControl : PopupSummonAdsControl<PopupSummonCannonAdsControl>
{
    protected override SummonFamily Family => SummonFamily.Cannon;
}
