namespace TolmarPlugins;

/// <summary>The key type of the popup of an advert tech-part summon.</summary>
public sealed class PopupSystemSummonTechPartAd : SingletonPopup<PopupSystemSummonTechPartAd> { }
