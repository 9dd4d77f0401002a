namespace TolmarPlugins;

/// <summary>The key type of the popup of the reward list that grants.</summary>
public sealed class PopupSystemRewardItem : SingletonPopup<PopupSystemRewardItem> { }
