namespace TolmarPlugins;

/// <summary>The key type of the popup of a paid cannon summon.</summary>
public sealed class PopupSystemSummonCannon : SingletonPopup<PopupSystemSummonCannon> { }
