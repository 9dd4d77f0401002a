namespace TolmarPlugins;

/// <summary>The key type of the popup of the wall-core detail.</summary>
public sealed class PopupSystemWallDetailUI : SingletonPopup<PopupSystemWallDetailUI> { }
