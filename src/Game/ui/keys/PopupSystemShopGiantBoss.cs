namespace TolmarPlugins;

/// <summary>The key type of the popup of the giant-boss exchange shop.</summary>
public sealed class PopupSystemShopGiantBoss : SingletonPopup<PopupSystemShopGiantBoss> { }
