namespace TolmarPlugins;

/// <summary>The key type of the popup of the reset-data confirmation.</summary>
public sealed class PopupSystemResetData : SingletonPopup<PopupSystemResetData> { }
