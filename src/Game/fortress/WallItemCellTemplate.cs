/*
 * Builds the cell from which the change-wall list is made and registers it under a name in the
 * engine's templates. Build creates the parts and hands them to one WallItemCellUI, whose
 * SelectWallItem later fills the picture, level and grade left blank here. A tap on the root runs
 * SelectAction and the Equip button runs EquipAction; both do nothing until the cell's popup is
 * set.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>A wall cell of the change-wall popup: its grade, list picture and level, a padlock while not owned, an "EQUIPPED" tag, a selection frame and an Equip button. The cell is its tap.</summary>
public static class WallItemCellTemplate
{
    public const string Name = "WallItemCell";
    public static readonly Vector2 Size = new(220, 330);

    public static void Register(GameEngine engine)
    {
        // A repeated call for the same engine keeps the first registration.
        if (!engine.Templates.Has(Name)) engine.Templates.Register(Name, Build);
    }

    public static GameObject Build()
    {
        var root = GameObject.NewUI(Name);
        root.RectTransform!.SizeDelta = Size;
        root.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Row, CornerRadius = 22f });
        var cell = new WallItemCellUI();
        var t = root.Transform;
        cell.imgWall = PopupLayout.Icon(t, "ImgWall", "", new Vector2(0, 70), new Vector2(180, 110));
        cell.itemGradeUI = ItemGradeLayout.Badge(t, new Vector2(-78, 130), 56f);
        cell.lblLevel = PopupLayout.Label(t, "LblLevel", "", new Vector2(0, -20), new Vector2(200, 44), 34f, PopupStyle.Body);
        cell.lblLevel.Bold = true;
        cell.lockObj = ItemCellLayout.Part(t, "LockObj", new Vector2(0, 70), new Vector2(190, 120));
        // The shade, 190 by 120, overlaps the 180 by 110 picture at the same position, and lets
        // taps through to the cell.
        cell.lockObj.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = ItemCellLayout.Shade, CornerRadius = 16f, RaycastTarget = false });
        ItemCellLayout.Padlock(cell.lockObj.Transform, Vector2.Zero, 60f);
        cell.equipObj = ItemCellLayout.Badge(t, "EquipObj", "EQUIPPED", PopupStyle.Confirm, new Vector2(0, -68), new Vector2(180, 40));
        var select = ItemCellLayout.Part(t, "SelectObj", Vector2.Zero, Size);
        select.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = Color.Clear, OutlineColor = PopupStyle.Title, OutlineWidth = 6f,
            CornerRadius = 22f, RaycastTarget = false });
        // Filling a cell leaves the frame alone and only ShowSelect switches it, so a frame left
        // active here would mark unselected cells.
        select.SetActive(false);
        cell.selectObj = select;
        cell.btnEquip = PopupLayout.Button(t, "BtnEquip", "Equip", new Vector2(0, -125), PopupStyle.Confirm, cell.EquipAction, out var caption,
            new Vector2(190, 70));
        caption.FontSize = 34f;
        root.AddComponent(cell);
        root.AddComponent<Button>().OnClick.AddListener(cell.SelectAction);
        return root;
    }
}
