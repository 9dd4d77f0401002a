namespace TolmarPlugins;

/// <summary>The key type of the popup of an advert gear summon.</summary>
public sealed class PopupSystemSummonGearAd : SingletonPopup<PopupSystemSummonGearAd> { }
