namespace TolmarPlugins;

/// <summary>The key type of the popup of the mailbox.</summary>
public sealed class PopupSystemMailbox : SingletonPopup<PopupSystemMailbox> { }
