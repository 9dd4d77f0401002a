namespace TolmarPlugins;

/// <summary>The key type of the popup of the overlay shown while a gold-rush run is played.</summary>
public sealed class PopupSystemGameplayMaskGoldRush : SingletonPopup<PopupSystemGameplayMaskGoldRush> { }
