namespace TolmarPlugins;

/// <summary>The key type of the popup of trails.</summary>
public sealed class PopupSystemTrail : SingletonPopup<PopupSystemTrail> { }
