using System.Globalization;

namespace BaseGame;

/// <summary>Builds the tech-part tab's two kinds of cell: an inventory cell and a tech-slot cell.</summary>
public static class TechPartCellLayout
{
    public static readonly Vector2 ItemSize = new(150, 196);
    public static readonly Vector2 SlotSize = new(230, 270);

    /// <summary>An inventory cell for part <paramref name="techIndex"/> of <paramref name="size"/>; pressing it opens the part's detail, or runs <paramref name="onClick"/> when given.</summary>
    public static TechPartItemControl Item(Transform parent, int techIndex, Vector2 size, Action? onClick = null)
    {
        var cell = new TechPartItemControl { techIndex = techIndex };
        var go = ItemCellLayout.Cell(parent, "TechPartItem" + techIndex.ToString(CultureInfo.InvariantCulture), size, onClick ?? cell.ItemClicked,
            cell.view);
        var marks = ItemCellLayout.CollectionMarks(go.Transform, size);
        cell.objLock = marks.Lock;
        cell.objSelected = marks.Equipped;
        cell.notifyEquip = marks.NotifyEquip;
        cell.notifyUpgrade = marks.NotifyUpgrade;
        go.AddComponent(cell);
        return cell;
    }

    /// <summary>The cell of tech slot <paramref name="slot"/>; <paramref name="onClick"/> runs when it is pressed.</summary>
    public static TechPartItemEquippedControl Slot(Transform parent, int slot, Func<TechPartItemEquippedControl, Action> onClick)
    {
        var cell = new TechPartItemEquippedControl { slotIndex = slot };
        var parts = SlotCellLayout.Build(parent, "TechEquipped" + slot.ToString(CultureInfo.InvariantCulture), slot, SlotSize, cell.view,
            onClick(cell));
        cell.slotObject = parts.SlotObj;
        cell.iconLock = parts.IconLock;
        cell.iconEmpty = parts.IconEmpty;
        cell.itemObject = parts.ItemObj;
        cell.notifyUpgrade = parts.NotifyUpgrade;
        cell.notifyUnlock = parts.NotifyUnlock;
        parts.Root.AddComponent(cell);
        return cell;
    }
}
