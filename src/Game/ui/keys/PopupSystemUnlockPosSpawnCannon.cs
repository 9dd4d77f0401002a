namespace TolmarPlugins;

/// <summary>The key type of the popup of buying a board position.</summary>
public sealed class PopupSystemUnlockPosSpawnCannon : SingletonPopup<PopupSystemUnlockPosSpawnCannon> { }
