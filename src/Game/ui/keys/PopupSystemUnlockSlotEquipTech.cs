namespace TolmarPlugins;

/// <summary>The key type of the popup of buying a tech-part equip slot.</summary>
public sealed class PopupSystemUnlockSlotEquipTech : SingletonPopup<PopupSystemUnlockSlotEquipTech> { }
