namespace TolmarPlugins;

/// <summary>The key type of the popup of blessings.</summary>
public sealed class PopupSystemBlessing : SingletonPopup<PopupSystemBlessing> { }
