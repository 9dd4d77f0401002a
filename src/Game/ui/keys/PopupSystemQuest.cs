namespace TolmarPlugins;

/// <summary>The key type of the popup of daily quests and achievements.</summary>
public sealed class PopupSystemQuest : SingletonPopup<PopupSystemQuest> { }
