namespace TolmarPlugins;

/// <summary>The key type of the popup of the craft level table.</summary>
public sealed class PopupSystemCraftLevel : SingletonPopup<PopupSystemCraftLevel> { }
