namespace TolmarPlugins;

/// <summary>The key type of the popup of buying a cannon equip slot.</summary>
public sealed class PopupSystemUnlockSlotEquipCannon : SingletonPopup<PopupSystemUnlockSlotEquipCannon> { }
