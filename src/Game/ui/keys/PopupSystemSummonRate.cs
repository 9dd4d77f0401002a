namespace TolmarPlugins;

/// <summary>The key type of the popup of the summon rates.</summary>
public sealed class PopupSystemSummonRate : SingletonPopup<PopupSystemSummonRate> { }
