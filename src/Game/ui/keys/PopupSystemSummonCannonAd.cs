namespace TolmarPlugins;

/// <summary>The key type of the popup of an advert cannon summon.</summary>
public sealed class PopupSystemSummonCannonAd : SingletonPopup<PopupSystemSummonCannonAd> { }
