namespace TolmarPlugins;

/// <summary>The key type of the popup of the win reward.</summary>
public sealed class PopupSystemWinReward : SingletonPopup<PopupSystemWinReward> { }
