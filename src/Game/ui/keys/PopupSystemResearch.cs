namespace TolmarPlugins;

/// <summary>The key type of the popup of the research tree.</summary>
public sealed class PopupSystemResearch : SingletonPopup<PopupSystemResearch> { }
