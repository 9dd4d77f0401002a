namespace TolmarPlugins;

/// <summary>The key type of the popup of the relic list.</summary>
public sealed class PopupSystemListRelicUI : SingletonPopup<PopupSystemListRelicUI> { }
