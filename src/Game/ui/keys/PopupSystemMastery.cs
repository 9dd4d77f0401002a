namespace TolmarPlugins;

/// <summary>The key type of the popup of the mastery tree.</summary>
public sealed class PopupSystemMastery : SingletonPopup<PopupSystemMastery> { }
