namespace TolmarPlugins;

/// <summary>The key type of the popup of the seven-day event.</summary>
public sealed class PopupQuest7DaysSystem : SingletonPopup<PopupQuest7DaysSystem> { }
