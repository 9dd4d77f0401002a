namespace TolmarPlugins;

/// <summary>The key type of the popup of buying a gold pack.</summary>
public sealed class PopupSystemBuyGold : SingletonPopup<PopupSystemBuyGold> { }
