namespace BaseGame;

/// <summary>One slot of the craft board: its number and the item in it, if any.</summary>
public sealed class CraftSlotCell : Component
{
    public int slot;
    CraftItemCell? _craftItemCell;

    public int CraftSlot => slot;
    public CraftItemCell? CraftItemCell => _craftItemCell;

    /// <summary>Numbers the slot; a number already larger (set by hand) is kept.</summary>
    public void SetSlot(int number)
    {
        if (number >= slot) slot = number;
    }

    /// <summary>Puts <paramref name="cell"/> in the slot (none empties it); the item's record takes the slot's number.</summary>
    public void SetItemCraft(CraftItemCell? cell)
    {
        _craftItemCell = cell;
        if (cell?.CannonCraftData is { } record)
        {
            record.slotIndex = slot;
            cell.slot = slot;
        }
    }

    /// <summary>True when the slot holds no item, or only a hidden one.</summary>
    public bool CheckEmtySlot() => _craftItemCell == null || !_craftItemCell.GameObject.ActiveSelf;
}
