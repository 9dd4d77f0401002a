namespace TolmarPlugins;

/// <summary>The key type of the popup of the offline reward.</summary>
public sealed class PopupSystemOfflineReward : SingletonPopup<PopupSystemOfflineReward> { }
