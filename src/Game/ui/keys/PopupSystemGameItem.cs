namespace TolmarPlugins;

/// <summary>The key type of the popup of the player's items that match a relic's request.</summary>
public sealed class PopupSystemGameItem : SingletonPopup<PopupSystemGameItem> { }
