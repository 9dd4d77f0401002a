namespace TolmarPlugins;

/// <summary>The key type of the popup of the settings.</summary>
public sealed class PopupSystemSetting : SingletonPopup<PopupSystemSetting> { }
