namespace TolmarPlugins;

/// <summary>The key type of the popup of the lose reward.</summary>
public sealed class PopupSystemLoseReward : SingletonPopup<PopupSystemLoseReward> { }
