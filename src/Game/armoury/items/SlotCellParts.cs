namespace BaseGame;

/// <summary>
/// The drawn parts of an equip-slot cell: the bare slot frame (shown while locked or empty) with its lock
/// and empty icons, the item layer (shown while the slot holds an item), and the upgrade and unlock notices.
/// </summary>
public readonly record struct SlotCellParts(GameObject Root, GameObject SlotObj, GameObject IconLock, GameObject IconEmpty, GameObject ItemObj,
    GameObject NotifyUpgrade, GameObject NotifyUnlock);
