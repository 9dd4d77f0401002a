namespace TolmarPlugins;

/// <summary>The key type of the popup of joining the giant-boss season.</summary>
public sealed class PopupSystemStartEventBossGiant : SingletonPopup<PopupSystemStartEventBossGiant> { }
