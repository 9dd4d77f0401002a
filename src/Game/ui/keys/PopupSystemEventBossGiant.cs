namespace TolmarPlugins;

/// <summary>The key type of the popup of the giant-boss event.</summary>
public sealed class PopupSystemEventBossGiant : SingletonPopup<PopupSystemEventBossGiant> { }
