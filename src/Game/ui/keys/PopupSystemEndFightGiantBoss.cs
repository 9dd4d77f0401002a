namespace TolmarPlugins;

/// <summary>The key type of the popup of the end of a giant-boss fight.</summary>
public sealed class PopupSystemEndFightGiantBoss : SingletonPopup<PopupSystemEndFightGiantBoss> { }
