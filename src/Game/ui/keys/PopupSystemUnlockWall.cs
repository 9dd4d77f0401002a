namespace TolmarPlugins;

/// <summary>The key type of the popup of a wall unlocked by a pass purchase or a seven-day reward.</summary>
public sealed class PopupSystemUnlockWall : SingletonPopup<PopupSystemUnlockWall> { }
