namespace TolmarPlugins;

/// <summary>The key type of the popup of a paid gear summon.</summary>
public sealed class PopupSystemSummonGear : SingletonPopup<PopupSystemSummonGear> { }
