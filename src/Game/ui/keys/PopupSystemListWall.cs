namespace TolmarPlugins;

/// <summary>The key type of the popup of changing the fortress wall.</summary>
public sealed class PopupSystemListWall : SingletonPopup<PopupSystemListWall> { }
