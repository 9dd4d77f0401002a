namespace TolmarPlugins;

/// <summary>The key type of the popup of the zombie-king run result.</summary>
public sealed class PopupSystemWinLoseZombieKing : SingletonPopup<PopupSystemWinLoseZombieKing> { }
