namespace TolmarPlugins;

/// <summary>The key type of the popup of the tech parts' upgrade-all results.</summary>
public sealed class PopupSystemUpgradeAllTech : SingletonPopup<PopupSystemUpgradeAllTech> { }
