namespace TolmarPlugins;

/// <summary>The key type of the popup of the overlay shown while a zombie-king run is played.</summary>
public sealed class PopupSystemGameplayMaskZombieKing : SingletonPopup<PopupSystemGameplayMaskZombieKing> { }
