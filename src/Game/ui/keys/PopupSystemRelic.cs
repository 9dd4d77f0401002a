namespace TolmarPlugins;

/// <summary>The key type of the popup of the relic popup.</summary>
public sealed class PopupSystemRelic : SingletonPopup<PopupSystemRelic> { }
