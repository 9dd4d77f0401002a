namespace TolmarPlugins;

/// <summary>The key type of the popup of the boss-rush mode picker.</summary>
public sealed class PopupSystemBossRush : SingletonPopup<PopupSystemBossRush> { }
