namespace TolmarPlugins;

/// <summary>The key type of the popup of choosing the equip slot of a tech part.</summary>
public sealed class PopupSystemEquipTech : SingletonPopup<PopupSystemEquipTech> { }
