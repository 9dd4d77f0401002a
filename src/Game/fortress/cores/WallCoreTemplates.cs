/*
 * Builds the core screens' widgets in code and registers three of them with the engine's template
 * store by name. Register binds each name to a factory, while Cell can also be called directly for
 * a cell of another parent, place or size. Both kinds of cell get their inner widgets from Parts,
 * which stores them in the component's WallCoreCellView, the view that component later draws
 * through. The factories fill in only fixed looks and tap wiring; core data arrives afterwards
 * through the components' own Show and Set methods.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The pieces of the core screens: a core cell (rarity frame, icon, level, the wall it sits in, the equipped
/// tag, the empty face and the state marks), the fusion list's cell, and a bonus-skill row.
/// </summary>
public static class WallCoreTemplates
{
    public const string CellName = "WallCoreItemCell";
    public const string FuseCellName = "WallCoreFuseCell";
    public const string SkillRowName = "WallCoreSkillRow";
    public static readonly Vector2 CellSize = new(150, 170);
    public static readonly Vector2 SkillRowSize = new(860, 50);
    static readonly Color Chosen = Color.FromBytes(0x3B, 0xB2, 0x73);

    /// <summary>
    /// Registers the three templates once per engine. Testing the cell's name alone is enough
    /// because all three are registered together below, so a repeated call returns without
    /// registering anything.
    /// </summary>
    public static void Register(GameEngine engine)
    {
        if (engine.Templates.Has(CellName)) return;
        engine.Templates.Register(CellName, () => Cell(null, CellName, Vector2.Zero, CellSize).GameObject);
        engine.Templates.Register(FuseCellName, BuildFuseCell);
        engine.Templates.Register(SkillRowName, BuildSkillRow);
    }

    /// <summary>A core cell of <paramref name="size"/> at <paramref name="at"/> whose tap runs its <see cref="WallCoreItemUI.onTap"/>.</summary>
    public static WallCoreItemUI Cell(Transform? parent, string name, Vector2 at, Vector2 size)
    {
        var root = GameObject.NewUI(name, parent);
        root.RectTransform!.AnchoredPosition = at;
        root.RectTransform.SizeDelta = size;
        root.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Row, CornerRadius = 18f });
        var cell = new WallCoreItemUI();
        // The view is filled before the component is attached, so the component never sits on an
        // object with its widgets still unset.
        Parts(root.Transform, size, cell.view);
        root.AddComponent(cell);
        // The listener is TapAction, which reads onTap at the moment of the tap, so a caller may
        // set or replace onTap after the cell is built.
        root.AddComponent<Button>().OnClick.AddListener(cell.TapAction);
        return cell;
    }

    /// <summary>
    /// Builds a fusion cell with no popup assigned: TapAction does nothing until the list's owner
    /// sets the popup field.
    /// </summary>
    static GameObject BuildFuseCell()
    {
        var root = GameObject.NewUI(FuseCellName);
        root.RectTransform!.SizeDelta = CellSize;
        root.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Row, CornerRadius = 18f });
        var cell = new WallCoreItemFuseCellUI();
        Parts(root.Transform, CellSize, cell.view);
        cell.chooseFuseObj = ItemCellLayout.Badge(root.Transform, "ChooseFuseObj", "CHOSEN", Chosen, new Vector2(0, -CellSize.Y / 2f + 20f),
            new Vector2(CellSize.X - 20f, 34));
        root.AddComponent(cell);
        root.AddComponent<Button>().OnClick.AddListener(cell.TapAction);
        return root;
    }

    /// <summary>The widgets of a core cell inside a plate of <paramref name="size"/>.</summary>
    static void Parts(Transform t, Vector2 size, WallCoreCellView view)
    {
        // Most offsets and sizes are fractions of the plate, so the face scales with it: at 150 x
        // 170 the icon is 82.5 square at y 10.2. Icon and wall picture take their height from the
        // width too, which keeps their proportions on a plate of another shape.
        float w = size.X, h = size.Y;
        view.frame = ItemCellLayout.Part(t, "Frame", Vector2.Zero, size).AddComponent(new Image { RaycastTarget = false });
        view.icon = ItemCellLayout.Part(t, "Icon", new Vector2(0, 0.06f * h), new Vector2(0.55f * w, 0.55f * w)).AddComponent(new Image { RaycastTarget = false });
        view.imgWall = ItemCellLayout.Part(t, "ImgWall", new Vector2(0.3f * w, -0.3f * h), new Vector2(0.34f * w, 0.2f * w))
            .AddComponent(new Image { RaycastTarget = false });
        view.lblLevel = ItemCellLayout.Label(t, "LblLevel", new Vector2(0, 0.38f * h), new Vector2(0.9f * w, 0.18f * h), 0.16f * w, Color.White);
        view.lblLevel.Bold = true;
        // The tag keeps a fixed 32 size and a 20 inset from the corner whatever the plate's size;
        // at 150 x 170 its centre is (-55, -65).
        view.equipObj = ItemCellLayout.Badge(t, "EquipObj", "E", PopupStyle.Confirm, new Vector2(-0.5f * w + 20f, -0.5f * h + 20f), new Vector2(32, 32));
        // The plus sign and caption hang under one object, so a single switch shows or hides the
        // whole empty face.
        view.statusEmpty = ItemCellLayout.Part(t, "StatusEmpty", Vector2.Zero, size);
        ItemCellLayout.Label(view.statusEmpty.Transform, "Text", new Vector2(0, 0.08f * h), size, 0.42f * w, PopupStyle.Muted, "+").Bold = true;
        ItemCellLayout.Label(view.statusEmpty.Transform, "Caption", new Vector2(0, -0.32f * h), new Vector2(w, 0.2f * h), 0.15f * w, PopupStyle.Muted, "No core");
        view.statusEmpty.SetActive(false);
        view.statusLock = ItemCellLayout.Overlay(t, size, "StatusLock", "", 0f);
        ItemCellLayout.Padlock(view.statusLock.Transform, Vector2.Zero, 0.4f * w);
        view.statusSelected = ItemCellLayout.Part(t, "StatusSelected", Vector2.Zero, size);
        // Only the outline is coloured; the clear fill leaves the core visible under the mark.
        view.statusSelected.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = Color.Clear, OutlineColor = PopupStyle.Title, OutlineWidth = 6f,
            CornerRadius = 18f, RaycastTarget = false });
        view.statusSelected.SetActive(false);
        view.notifyUpgrade = ItemCellLayout.UpgradeMark(t, size);
        view.notifyEquip = ItemCellLayout.NoticeDot(t, size, "NotifyEquip");
    }

    /// <summary>
    /// Builds a row with two faces of equal size, of which SetWallCoreSkill shows exactly one. It
    /// starts unlocked, so ShowWallCoreSkill, which only fills texts, is readable on a fresh row.
    /// </summary>
    static GameObject BuildSkillRow()
    {
        var root = GameObject.NewUI(SkillRowName);
        root.RectTransform!.SizeDelta = SkillRowSize;
        root.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Row, CornerRadius = 14f, RaycastTarget = false });
        var row = new WallCoreSkillUI();
        var t = root.Transform;
        row.unlockObj = ItemCellLayout.Part(t, "UnlockObj", Vector2.Zero, SkillRowSize);
        // The label spans x -410 to 150 and the value 190 to 410, leaving a gap of 40 between them
        // and 20 at each end of the 860 row.
        row.lblDes = PopupLayout.Label(row.unlockObj.Transform, "LblDes", "", new Vector2(-130, 0), new Vector2(560, 46), 32f, PopupStyle.Body, TextAlign.MiddleLeft);
        row.lblValue = PopupLayout.Label(row.unlockObj.Transform, "LblValue", "", new Vector2(300, 0), new Vector2(220, 46), 32f, PopupStyle.Body, TextAlign.MiddleRight);
        row.lblValue.Bold = true;
        row.lockObj = ItemCellLayout.Part(t, "LockObj", Vector2.Zero, SkillRowSize);
        ItemCellLayout.Padlock(row.lockObj.Transform, new Vector2(-400, 0), 38f);
        row.lblUnlock = PopupLayout.Label(row.lockObj.Transform, "LblUnlock", "", new Vector2(30, 0), new Vector2(760, 46), 32f, PopupStyle.Muted, TextAlign.MiddleLeft);
        row.lockObj.SetActive(false);
        root.AddComponent(row);
        return root;
    }
}
