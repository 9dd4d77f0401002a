namespace TolmarPlugins;

/// <summary>The key type of the popup of choosing the equip slot of a cannon.</summary>
public sealed class PopupSystemEquipCannon : SingletonPopup<PopupSystemEquipCannon> { }
