namespace BaseGame;

/// <summary>The advert summon popup of the tech-part family.</summary>
public sealed class PopupSummonTechPartAdsControl : PopupSummonAdsControl<PopupSummonTechPartAdsControl>
{
    protected override SummonFamily Family => SummonFamily.TechPart;
}
