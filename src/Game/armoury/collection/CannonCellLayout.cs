using System.Globalization;
using TolmarPlugins;

namespace BaseGame;

/// <summary>Builds the cannon tab's two kinds of cell: a collection cell and an equip-slot cell.</summary>
public static class CannonCellLayout
{
    public static readonly Vector2 ItemSize = new(150, 196);
    public static readonly Vector2 SlotSize = new(230, 270);
    static readonly Color Equipped = Color.FromBytes(0x3B, 0xB2, 0x73);
    static readonly Color SlotFill = Color.FromBytes(0x1E, 0x24, 0x30);
    static readonly Color SlotEdge = Color.FromBytes(0x5E, 0x70, 0x95);

    /// <summary>A collection cell for <paramref name="cannonId"/>; pressing it opens the cannon's detail.</summary>
    public static CannonItemControl Item(Transform parent, int cannonId) => Item(parent, cannonId, ItemSize, null);

    /// <summary>A collection cell of <paramref name="size"/>; <paramref name="onClick"/> replaces opening the detail when given.</summary>
    public static CannonItemControl Item(Transform parent, int cannonId, Vector2 size, Action? onClick)
    {
        var cell = new CannonItemControl { cannonIndex = cannonId };
        var go = ItemCellLayout.Cell(parent, "CannonItem" + cannonId.ToString(CultureInfo.InvariantCulture), size,
            onClick ?? cell.ItemClicked, cell.view);
        var t = go.Transform;
        cell.lockObj = ItemCellLayout.Part(t, "LockObj", new Vector2(0, 0.085f * size.Y), new Vector2(size.X, 0.83f * size.Y));
        cell.lockObj.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = ItemCellLayout.Shade, CornerRadius = 18f, RaycastTarget = false });
        ItemCellLayout.Padlock(cell.lockObj.Transform, new Vector2(0, 0.06f * size.Y), 0.4f * size.X);
        cell.lockObj.SetActive(false);
        cell.equipObj = ItemCellLayout.Badge(t, "EquipObj", "E", Equipped, new Vector2(-size.X / 2f + 17f, size.Y / 2f - 17f), new Vector2(30, 30));
        cell.notifyEquip = ItemCellLayout.NoticeDot(t, size, "NotifyEquip");
        cell.notifyUpgrade = ItemCellLayout.UpgradeMark(t, size);
        go.AddComponent(cell);
        return cell;
    }

    /// <summary>The cell of equip slot <paramref name="slot"/>; <paramref name="onClick"/> runs when it is pressed.</summary>
    public static CannonItemSelectedControl Slot(Transform parent, int slot, Func<CannonItemSelectedControl, Action> onClick)
    {
        var cell = new CannonItemSelectedControl { slotIndex = slot };
        var size = SlotSize;
        var go = ItemCellLayout.Part(parent, "CannonSelected" + slot.ToString(CultureInfo.InvariantCulture), Vector2.Zero, size);
        go.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = Color.Clear, CornerRadius = 18f });
        var button = go.AddComponent<Button>();
        button.OnClick.AddListener(onClick(cell));
        GameBase.ButtonPress.Attach(button);
        var t = go.Transform;

        cell.slotObj = ItemCellLayout.Part(t, "SlotObj", Vector2.Zero, size);
        cell.slotObj.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = SlotFill, CornerRadius = 18f, OutlineColor = SlotEdge,
            OutlineWidth = 3f, RaycastTarget = false });
        var slotText = "SLOT " + (slot + 1).ToString(CultureInfo.InvariantCulture);
        ItemCellLayout.Label(cell.slotObj.Transform, "SlotName", new Vector2(0, -0.39f * size.Y), new Vector2(size.X, 40), 28f, PopupStyle.Muted, slotText);
        cell.iconLock = ItemCellLayout.Part(cell.slotObj.Transform, "IconLock", new Vector2(0, 20), new Vector2(size.X, 160));
        ItemCellLayout.Padlock(cell.iconLock.Transform, new Vector2(0, 20), 90f);
        ItemCellLayout.Label(cell.iconLock.Transform, "Text", new Vector2(0, -60), new Vector2(size.X, 40), 30f, PopupStyle.Muted, "LOCKED").Bold = true;
        cell.iconEmpty = ItemCellLayout.Part(cell.slotObj.Transform, "IconEmpty", new Vector2(0, 20), new Vector2(size.X, 160));
        ItemCellLayout.Label(cell.iconEmpty.Transform, "Plus", new Vector2(0, 20), new Vector2(size.X, 110), 100f, SlotEdge, "+").Bold = true;
        ItemCellLayout.Label(cell.iconEmpty.Transform, "Text", new Vector2(0, -60), new Vector2(size.X, 40), 30f, PopupStyle.Muted, "EMPTY").Bold = true;

        cell.itemObj = ItemCellLayout.Part(t, "ItemObj", Vector2.Zero, size);
        cell.view.frame = cell.itemObj.AddComponent(new Image { Shape = Shape.RoundedRectangle, CornerRadius = 18f, RaycastTarget = false });
        ItemCellLayout.Parts(cell.itemObj.Transform, size, cell.view);
        cell.itemObj.SetActive(false);

        cell.notifyUpgrade = ItemCellLayout.UpgradeMark(t, size);
        cell.notifyUnlock = ItemCellLayout.NoticeDot(t, size, "NotifyUnlock");
        go.AddComponent(cell);
        return cell;
    }
}
