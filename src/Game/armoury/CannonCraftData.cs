namespace BaseGame;

/// <summary>One item on the craft board.</summary>
public sealed class CannonCraftData
{
    /// <summary>Cannon id of a cannon item; minus the item type's value for a bonus item.</summary>
    public int id { get; set; }
    public CraftItemType craftItemType { get; set; }
    public int slotIndex { get; set; }
    public int level { get; set; }
    public int numb { get; set; }
}
