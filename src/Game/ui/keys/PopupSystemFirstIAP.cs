namespace TolmarPlugins;

/// <summary>The key type of the popup of the first-purchase gift.</summary>
public sealed class PopupSystemFirstIAP : SingletonPopup<PopupSystemFirstIAP> { }
