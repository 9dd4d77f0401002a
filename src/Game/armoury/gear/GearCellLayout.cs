/*
 * Assembles one cell with its state parts and returns the GearItemControl that drives them. The
 * control is created first, so the press handler and the parts can be tied to it. No gear data is
 * read here: ReloadData or ReloadEquippedData later picks which parts show. Popup grids and the
 * larger fortress cells share this code, so the lock and empty parts are sized as fractions of the
 * cell.
 */
using System.Globalization;
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>Builds gear cells: the frame, icon, level and pieces, with the empty, lock and equipped states and the two notices.</summary>
public static class GearCellLayout
{
    public static readonly Vector2 ItemSize = new(150, 196);
    static readonly Color Equipped = Color.FromBytes(0x3B, 0xB2, 0x73);
    static readonly Color EmptyFill = Color.FromBytes(0x1E, 0x24, 0x30);
    static readonly Color EmptyEdge = Color.FromBytes(0x5E, 0x70, 0x95);

    /// <summary>A cell of <paramref name="size"/> for item <paramref name="index"/> (-1 for an equipped cell) that runs <paramref name="onClick"/> when pressed.</summary>
    public static GearItemControl Cell(Transform parent, int index, Const.GearType type, Vector2 size, Action<GearItemControl> onClick)
    {
        var cell = new GearItemControl { index = index, gearType = type };
        var name = index < 0 ? "GearEquipped" + type : "GearItem" + index.ToString(CultureInfo.InvariantCulture);
        var go = ItemCellLayout.Cell(parent, name, size, () => onClick(cell), cell.view);
        var t = go.Transform;
        // Raised by 0.085 with a height of 0.83, the shade meets the cell's top edge (0.085 +
        // 0.415 = 0.5) and leaves the lowest 17% uncovered, about 33 of 196.
        cell.statusLock = ItemCellLayout.Part(t, "StatusLock", new Vector2(0, 0.085f * size.Y), new Vector2(size.X, 0.83f * size.Y));
        cell.statusLock.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = ItemCellLayout.Shade, CornerRadius = 18f, RaycastTarget = false });
        ItemCellLayout.Padlock(cell.statusLock.Transform, new Vector2(0, 0.06f * size.Y), 0.4f * size.X);
        cell.statusLock.SetActive(false);
        // Centred 17 in from the left and top edges, the 30-wide badge keeps a margin of 2 at any
        // cell size.
        cell.statusSelected = ItemCellLayout.Badge(t, "StatusSelected", "E", Equipped, new Vector2(-size.X / 2f + 17f, size.Y / 2f - 17f), new Vector2(30, 30));
        cell.statusEmpty = ItemCellLayout.Part(t, "StatusEmpty", Vector2.Zero, size);
        cell.statusEmpty.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = EmptyFill, CornerRadius = 18f, OutlineColor = EmptyEdge,
            OutlineWidth = 3f, RaycastTarget = false });
        ItemCellLayout.Label(cell.statusEmpty.Transform, "Plus", new Vector2(0, 0.08f * size.Y), new Vector2(size.X, 0.45f * size.Y), 0.4f * size.X,
            EmptyEdge, "+").Bold = true;
        ItemCellLayout.Label(cell.statusEmpty.Transform, "Text", new Vector2(0, -0.25f * size.Y), new Vector2(size.X, 0.15f * size.Y), 0.12f * size.X,
            PopupStyle.Muted, "NONE EQUIPPED").Bold = true;
        cell.statusEmpty.SetActive(false);
        // The notices hang on the cell, not on statusEmpty, so GearManager can light notifyUpgrade
        // while nothing is equipped.
        cell.notifyEquip = ItemCellLayout.NoticeDot(t, size, "NotifyEquip");
        cell.notifyUpgrade = ItemCellLayout.UpgradeMark(t, size);
        // Must come before the return, as GearFortressLayout positions the cell through its
        // GameObject at once.
        go.AddComponent(cell);
        return cell;
    }
}
