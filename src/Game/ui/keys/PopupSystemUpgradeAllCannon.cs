namespace TolmarPlugins;

/// <summary>The key type of the popup of the cannons' upgrade-all results.</summary>
public sealed class PopupSystemUpgradeAllCannon : SingletonPopup<PopupSystemUpgradeAllCannon> { }
