namespace TolmarPlugins;

/// <summary>The key type of the popup of a booster for an advert.</summary>
public sealed class PopupSystemGetBooster : SingletonPopup<PopupSystemGetBooster> { }
