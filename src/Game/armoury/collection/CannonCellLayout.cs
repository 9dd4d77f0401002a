using System.Globalization;

namespace BaseGame;

/// <summary>Builds the cannon tab's two kinds of cell: a collection cell and an equip-slot cell.</summary>
public static class CannonCellLayout
{
    public static readonly Vector2 ItemSize = new(150, 196);
    public static readonly Vector2 SlotSize = new(230, 270);

    /// <summary>A collection cell for <paramref name="cannonId"/>; pressing it opens the cannon's detail.</summary>
    public static CannonItemControl Item(Transform parent, int cannonId) => Item(parent, cannonId, ItemSize, null);

    /// <summary>A collection cell of <paramref name="size"/>; <paramref name="onClick"/> replaces opening the detail when given.</summary>
    public static CannonItemControl Item(Transform parent, int cannonId, Vector2 size, Action? onClick)
    {
        var cell = new CannonItemControl { cannonIndex = cannonId };
        var go = ItemCellLayout.Cell(parent, "CannonItem" + cannonId.ToString(CultureInfo.InvariantCulture), size,
            onClick ?? cell.ItemClicked, cell.view);
        var marks = ItemCellLayout.CollectionMarks(go.Transform, size);
        cell.lockObj = marks.Lock;
        cell.equipObj = marks.Equipped;
        cell.notifyEquip = marks.NotifyEquip;
        cell.notifyUpgrade = marks.NotifyUpgrade;
        go.AddComponent(cell);
        return cell;
    }

    /// <summary>The cell of equip slot <paramref name="slot"/>; <paramref name="onClick"/> runs when it is pressed.</summary>
    public static CannonItemSelectedControl Slot(Transform parent, int slot, Func<CannonItemSelectedControl, Action> onClick)
    {
        var cell = new CannonItemSelectedControl { slotIndex = slot };
        var parts = SlotCellLayout.Build(parent, "CannonSelected" + slot.ToString(CultureInfo.InvariantCulture), slot, SlotSize, cell.view,
            onClick(cell));
        cell.slotObj = parts.SlotObj;
        cell.iconLock = parts.IconLock;
        cell.iconEmpty = parts.IconEmpty;
        cell.itemObj = parts.ItemObj;
        cell.notifyUpgrade = parts.NotifyUpgrade;
        cell.notifyUnlock = parts.NotifyUnlock;
        parts.Root.AddComponent(cell);
        return cell;
    }
}
