namespace TolmarPlugins;

/// <summary>The key type of the popup of wall-core fusion.</summary>
public sealed class PopupSystemWallCoreFuse : SingletonPopup<PopupSystemWallCoreFuse> { }
