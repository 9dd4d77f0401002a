namespace TolmarPlugins;

/// <summary>The key type of the popup of the reward tooltip.</summary>
public sealed class PopupSystemRewardInfo : SingletonPopup<PopupSystemRewardInfo> { }
