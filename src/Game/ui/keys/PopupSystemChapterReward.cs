namespace TolmarPlugins;

/// <summary>The key type of the popup of the stage pass.</summary>
public sealed class PopupSystemChapterReward : SingletonPopup<PopupSystemChapterReward> { }
