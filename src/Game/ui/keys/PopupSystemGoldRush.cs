namespace TolmarPlugins;

/// <summary>The key type of the popup of the gold-rush mode picker.</summary>
public sealed class PopupSystemGoldRush : SingletonPopup<PopupSystemGoldRush> { }
