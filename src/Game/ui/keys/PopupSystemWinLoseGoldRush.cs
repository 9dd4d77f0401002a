namespace TolmarPlugins;

/// <summary>The key type of the popup of the gold-rush run result.</summary>
public sealed class PopupSystemWinLoseGoldRush : SingletonPopup<PopupSystemWinLoseGoldRush> { }
