namespace TolmarPlugins;

/// <summary>The key type of the popup of the cores of a wall.</summary>
public sealed class PopupSystemWallCore : SingletonPopup<PopupSystemWallCore> { }
