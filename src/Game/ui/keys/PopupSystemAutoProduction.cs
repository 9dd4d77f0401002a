namespace TolmarPlugins;

/// <summary>The key type of the popup of automatic production.</summary>
public sealed class PopupSystemAutoProduction : SingletonPopup<PopupSystemAutoProduction> { }
