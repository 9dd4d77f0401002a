namespace TolmarPlugins;

/// <summary>The key type of the popup of the offline reward's advert bonus.</summary>
public sealed class PopupSystemOfflineRewardAd : SingletonPopup<PopupSystemOfflineRewardAd> { }
