namespace TolmarPlugins;

/// <summary>The key type of the popup of the spin wheel.</summary>
public sealed class PopupSystemSpin : SingletonPopup<PopupSystemSpin> { }
