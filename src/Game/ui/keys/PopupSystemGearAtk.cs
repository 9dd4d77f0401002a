namespace TolmarPlugins;

/// <summary>The key type of the popup of the attack gear.</summary>
public sealed class PopupSystemGearAtk : SingletonPopup<PopupSystemGearAtk> { }
