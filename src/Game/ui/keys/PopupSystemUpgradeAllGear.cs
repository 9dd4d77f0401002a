namespace TolmarPlugins;

/// <summary>The key type of the popup of the gear's upgrade-all results.</summary>
public sealed class PopupSystemUpgradeAllGear : SingletonPopup<PopupSystemUpgradeAllGear> { }
