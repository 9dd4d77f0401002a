namespace TolmarPlugins;

/// <summary>The key type of the popup of the zombie-king mode picker.</summary>
public sealed class PopupSystemZombieKing : SingletonPopup<PopupSystemZombieKing> { }
