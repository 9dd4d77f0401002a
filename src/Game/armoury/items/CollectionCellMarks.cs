namespace BaseGame;

/// <summary>The marks a collection cell carries over its item: the lock while not owned, the equipped badge, the equip and upgrade notices.</summary>
public readonly record struct CollectionCellMarks(GameObject Lock, GameObject Equipped, GameObject NotifyEquip, GameObject NotifyUpgrade);
