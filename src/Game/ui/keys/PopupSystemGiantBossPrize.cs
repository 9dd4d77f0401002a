namespace TolmarPlugins;

/// <summary>The key type of the popup of the giant-boss top-rank prizes.</summary>
public sealed class PopupSystemGiantBossPrize : SingletonPopup<PopupSystemGiantBossPrize> { }
