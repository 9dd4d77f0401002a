namespace TolmarPlugins;

/// <summary>The key type of the popup of one mail.</summary>
public sealed class PopupSystemMailboxDetail : SingletonPopup<PopupSystemMailboxDetail> { }
