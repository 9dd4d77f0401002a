namespace TolmarPlugins;

/// <summary>The key type of the popup of the hit-point gear.</summary>
public sealed class PopupSystemGearHp : SingletonPopup<PopupSystemGearHp> { }
