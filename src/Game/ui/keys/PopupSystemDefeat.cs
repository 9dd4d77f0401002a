namespace TolmarPlugins;

/// <summary>The key type of the popup of the defeat.</summary>
public sealed class PopupSystemDefeat : SingletonPopup<PopupSystemDefeat> { }
