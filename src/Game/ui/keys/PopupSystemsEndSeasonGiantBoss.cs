namespace TolmarPlugins;

/// <summary>The key type of the popup of the end of a giant-boss season.</summary>
public sealed class PopupSystemsEndSeasonGiantBoss : SingletonPopup<PopupSystemsEndSeasonGiantBoss> { }
