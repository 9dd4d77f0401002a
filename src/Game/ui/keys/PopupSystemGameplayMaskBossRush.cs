namespace TolmarPlugins;

/// <summary>The key type of the popup of the overlay shown while a boss-rush run is played.</summary>
public sealed class PopupSystemGameplayMaskBossRush : SingletonPopup<PopupSystemGameplayMaskBossRush> { }
