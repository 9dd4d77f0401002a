namespace TolmarPlugins;

/// <summary>The key type of the popup of the boss-rush run result.</summary>
public sealed class PopupSystemWinLoseBossRush : SingletonPopup<PopupSystemWinLoseBossRush> { }
