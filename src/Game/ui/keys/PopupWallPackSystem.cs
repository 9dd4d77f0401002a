namespace TolmarPlugins;

/// <summary>The key type of the popup of the wall pack offer when the wall points are out.</summary>
public sealed class PopupWallPackSystem : SingletonPopup<PopupWallPackSystem> { }
