/*
 * Lays out the craft board from the `CraftBoard` content and hands the finished parts to the live
 * objects. `Build` registers the item template, sizes the board from the slot and column counts,
 * fills a grid with slot cells, then gives the slot parent and drag layer to `craft.Board`, and
 * the spawn button's image and colour to `craft`. Board and button share the same top edge and
 * height, one at the panel's left edge and the other at its right.
 */
using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// Builds the craft board under the craft panel's head: the slots in rows (as many as the board's content
/// says), a layer above them that a dragged item rides on, and beside them the tall spawn button.
/// </summary>
public static class CraftBoardLayout
{
    const float Slot = 150f, Gap = 12f, Top = -850f, PanelWidth = 1000f, SpawnWidth = 186f;
    static readonly Color SlotColor = new(0.09f, 0.1f, 0.15f, 0.9f);
    static readonly Color SpawnColor = new(0.24f, 0.62f, 0.4f);

    public static void Build(Transform panel, CraftManager craft)
    {
        CraftItemCellTemplate.Register(craft.Engine);
        var looks = ContentRegistry.Of(craft.Engine).Get(ContentFiles.CraftBoard);
        // Fewer slots than columns narrow the grid to the slots there are. Both counts must be
        // above zero, since the next line divides by the result.
        var columns = Math.Min(looks.columns, looks.slotCount);
        // Rounds up, so a part-filled last row still gets its height: 12 slots in 5 columns give
        // (12 + 4) / 5 = 3 rows.
        var rows = (looks.slotCount + columns - 1) / columns;
        // The last column and row have no gap after them: 5 columns are 5 * 162 - 12 = 798 wide.
        // That board ends at x = 298, 16 short of the button's left edge at 314; a sixth column
        // would run under the button.
        var size = new Vector2(columns * (Slot + Gap) - Gap, rows * (Slot + Gap) - Gap);
        var left = -PanelWidth / 2f;
        var boardRect = HomeUiKit.Rect("CraftBoard", panel, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(left + size.X / 2f, Top), size);
        var slots = HomeUiKit.Fill("Slots", boardRect);
        var grid = slots.GameObject.AddComponent(new GridLayoutGroup { Columns = columns, CellSize = new Vector2(Slot, Slot), Spacing = new Vector2(Gap, Gap) });
        for (var i = 0; i < looks.slotCount; i++)
        {
            var slot = GameObject.NewUI("Slot" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), slots);
            slot.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = SlotColor, CornerRadius = 24f, RaycastTarget = false });
            slot.AddComponent<CraftSlotCell>();
        }
        // Must follow the loop, so that the grid places all the slots.
        grid.Rebuild();
        var board = craft.Board;
        board.listSlotCellTrans = slots;
        // Created after `Slots` under the same parent, so a dragged item draws above the slots.
        board.dragLayer = HomeUiKit.Fill("DragLayer", boardRect);

        var spawnX = PanelWidth / 2f - SpawnWidth / 2f;
        var spawn = HomeUiKit.Rect("BtnSpawm", panel, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(spawnX, Top), new Vector2(SpawnWidth, size.Y));
        craft.btnSpawm = HomeUiKit.Box(spawn, SpawnColor, Shape.RoundedRectangle, 26);
        craft.spawmColor = SpawnColor;
        var button = spawn.GameObject.AddComponent<Button>();
        // Looks the manager up at each click instead of holding on to `craft`.
        button.OnClick.AddListener(() => CraftManager.Instance!.SpawmCannon());
        ButtonPress.Attach(button);
        HomeUiKit.Label(HomeUiKit.Rect("Caption", spawn, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(180, 70)),
            "Spawn", 42, HomeUiKit.TextColor, bold: true);
        var icon = HomeUiKit.Box(HomeUiKit.Rect("Icon", spawn, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-30, -20), new Vector2(56, 56)), Color.White);
        icon.RaycastTarget = false;
        SpriteLooks.Shared.Apply(icon, null, looks.sprEnergy);
        HomeUiKit.Label(HomeUiKit.Rect("Cost", spawn, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(34, -20), new Vector2(70, 60)),
            "1", 44, HomeUiKit.TextColor, bold: true);
    }
}
