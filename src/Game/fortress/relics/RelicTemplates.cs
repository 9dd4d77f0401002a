/*
 * Builds the object trees of the relic screens in code and wires each to the component that runs
 * it. Register stores two factories with the engine under fixed names, one for the relic list cell
 * and one for the request item cell, while Cell and Detail are called directly with a parent and a
 * position. Each builder makes the root object first, stores its parts in the fields of a new
 * logic component, and attaches that component once those fields are filled. Nothing here loads
 * relic data; icons and most texts start empty and are left to the components.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The pieces of the relic screens: a relic cell (type badge, icon, level, the padlock and empty faces, the
/// selection frame), the request item cell, and the relic detail card.
/// </summary>
public static class RelicTemplates
{
    /// <summary>
    /// Serves both as the template key and as the name of the built root object, so a lookup by
    /// either must use this constant.
    /// </summary>
    public const string ListCellName = "RelicListCell";
    public const string GameItemCellName = "RelicGameItemCell";
    public static readonly Vector2 CellSize = new(200, 230);
    public static readonly Vector2 ItemCellSize = new(170, 210);
    static readonly Color CardColor = new(0.09f, 0.1f, 0.15f, 0.9f);

    public static void Register(GameEngine engine)
    {
        // Makes repeated calls harmless. Testing the list cell alone is enough because both
        // templates are registered together in this method.
        if (engine.Templates.Has(ListCellName)) return;
        engine.Templates.Register(ListCellName, () =>
        {
            // The template has no parent and sits at zero; whoever takes a copy places it.
            var cell = Cell(null, ListCellName, Vector2.Zero, CellSize);
            cell.loadEquipRelic = false;
            return cell.GameObject;
        });
        engine.Templates.Register(GameItemCellName, BuildGameItemCell);
    }

    /// <summary>A relic cell of <paramref name="size"/> at <paramref name="at"/>; its tap runs its <see cref="RelicItemCellUI.onTap"/>.</summary>
    public static RelicItemCellUI Cell(Transform? parent, string name, Vector2 at, Vector2 size)
    {
        // Child positions and sizes below are mostly fractions of this size, so one layout serves
        // any cell size. At 200 by 230 the icon is 120 square and raised by 11.5, and the type
        // badge is 44 square at (-72, 87.4).
        var root = GameObject.NewUI(name, parent);
        root.RectTransform!.AnchoredPosition = at;
        root.RectTransform.SizeDelta = size;
        var cell = new RelicItemCellUI();
        // This is the one image created in this method that keeps its raycast setting; the others
        // turn RaycastTarget off so that a tap reaches the button on the root instead of stopping
        // at a child.
        cell.frame = root.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = Color.White, CornerRadius = 20f });
        var t = root.Transform;
        float w = size.X, h = size.Y;
        // Eight units smaller than the root, so the frame colour shows as a rim 4 wide on each
        // side: 192 by 222 inside 200 by 230.
        var plate = ItemCellLayout.Part(t, "Plate", Vector2.Zero, size - new Vector2(8, 8));
        plate.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Row, CornerRadius = 18f, RaycastTarget = false });
        // Both sides come from the width, which keeps the picture square in a tall cell. Position
        // and size equal those of ImgRelic, so the relic icon takes the placeholder's exact place.
        var holder = ItemCellLayout.Part(t, "Placeholder", new Vector2(0, 0.05f * h), new Vector2(0.6f * w, 0.6f * w));
        cell.imgPlaceholder.Add(holder.AddComponent(new Image { RaycastTarget = false }));
        cell.imgType = ItemCellLayout.Part(t, "ImgType", new Vector2(-0.36f * w, 0.38f * h), new Vector2(0.22f * w, 0.22f * w)).AddComponent(new Image { RaycastTarget = false });

        cell.infoObj = ItemCellLayout.Part(t, "InfoObj", Vector2.Zero, size);
        cell.imgRelic = ItemCellLayout.Part(cell.infoObj.Transform, "ImgRelic", new Vector2(0, 0.05f * h), new Vector2(0.6f * w, 0.6f * w))
            .AddComponent(new Image { RaycastTarget = false });
        cell.lblLevel = ItemCellLayout.Label(cell.infoObj.Transform, "LblLevel", new Vector2(0, -0.38f * h), new Vector2(0.9f * w, 0.17f * h), 0.15f * w, Color.White);
        cell.lblLevel.Bold = true;
        // InfoObj, EmtyObj and SelectObj are switched off here but LockObj is not, so a cell that
        // has not been filled yet shows its padlock rather than a relic.
        cell.infoObj.SetActive(false);
        cell.lockObj = ItemCellLayout.Overlay(t, size, "LockObj", "", 0f);
        ItemCellLayout.Padlock(cell.lockObj.Transform, new Vector2(0, 0.05f * h), 0.34f * w);
        cell.emtyObj = ItemCellLayout.Part(t, "EmtyObj", Vector2.Zero, size);
        ItemCellLayout.Label(cell.emtyObj.Transform, "Text", new Vector2(0, -0.38f * h), new Vector2(0.9f * w, 0.17f * h), 0.12f * w, PopupStyle.Muted, "Tap to equip").Bold = true;
        cell.emtyObj.SetActive(false);
        // Eight units larger than the cell, so the selection frame reaches 4 beyond each edge. Its
        // fill is clear and only the outline is drawn, which leaves the cell visible beneath.
        cell.selectObj = ItemCellLayout.Part(t, "SelectObj", Vector2.Zero, size + new Vector2(8, 8));
        cell.selectObj.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = Color.Clear, OutlineColor = PopupStyle.Title, OutlineWidth = 6f,
            CornerRadius = 22f, RaycastTarget = false });
        cell.selectObj.SetActive(false);
        // Attached after the part fields are set, so start-up code of the component finds them
        // filled.
        root.AddComponent(cell);
        root.AddComponent<Button>().OnClick.AddListener(cell.TapAction);
        return cell;
    }

    /// <summary>
    /// Factory of the request item cell. The basic parts go into the cell's view, while the lock,
    /// equipped and notify marks from CollectionMarks go into the cell's own fields.
    /// </summary>
    static GameObject BuildGameItemCell()
    {
        var root = GameObject.NewUI(GameItemCellName);
        root.RectTransform!.SizeDelta = ItemCellSize;
        var cell = new GameItemCellUI();
        cell.view.frame = root.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Row, CornerRadius = 18f });
        ItemCellLayout.Parts(root.Transform, ItemCellSize, cell.view);
        var marks = ItemCellLayout.CollectionMarks(root.Transform, ItemCellSize);
        cell.statusLock = marks.Lock;
        cell.statusSelected = marks.Equipped;
        cell.notifySelect = marks.NotifyEquip;
        cell.notifyUpgrade = marks.NotifyUpgrade;
        // Measured from the cell's centre, 24 in from the right and top edges: for 170 by 210 that
        // is (61, 81).
        cell.itemGradeUI = ItemGradeLayout.Badge(root.Transform, new Vector2(ItemCellSize.X / 2f - 24f, ItemCellSize.Y / 2f - 24f), 40f);
        // Hidden at first, so a cell without a grade shows no empty badge.
        cell.itemGradeUI.GameObject.SetActive(false);
        root.AddComponent(cell);
        return root;
    }

    /// <summary>
    /// The detail card: the relic's icon, name and level with the cards bar, its skill, the request lines (their
    /// links tappable), its owned attack and hit points, Enhance, Equip and the equipped mark.
    /// </summary>
    public static RelicDetailUI Detail(Transform parent, Vector2 at, out GameObject card)
    {
        // The offsets below are fixed for this size and do not scale, so changing it means placing
        // the parts again.
        var size = new Vector2(940, 640);
        card = ItemCellLayout.Part(parent, "RelicDetail", at, size);
        card.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = CardColor, CornerRadius = 26f, RaycastTarget = false });
        var t = card.Transform;
        var detail = new RelicDetailUI();
        detail.imgRelic = PopupLayout.Icon(t, "ImgRelic", "", new Vector2(-350, 200), new Vector2(170, 170));
        detail.lblName = PopupLayout.Label(t, "LblName", "", new Vector2(90, 260), new Vector2(620, 60), 46f, PopupStyle.Body, TextAlign.MiddleLeft);
        detail.lblName.Bold = true;
        detail.lblLevel = PopupLayout.Label(t, "LblLevel", "", new Vector2(-100, 190), new Vector2(200, 50), 36f, PopupStyle.Title, TextAlign.MiddleLeft);
        detail.lblLevel.Bold = true;
        // The bar is 380 wide around x 190 and so starts at 0, just where the 200 wide level label
        // around -100 ends; widening either makes them overlap.
        var bar = ItemCellLayout.Part(t, "SldLevel", new Vector2(190, 190), new Vector2(380, 44));
        detail.sldLevel = bar.AddComponent(new Slider { Color = PopupStyle.Off, FillColor = ItemCellLayout.PieceFill, RaycastTarget = false });
        detail.lblCard = PopupLayout.Label(bar.Transform, "LblCard", "", Vector2.Zero, new Vector2(380, 44), 30f, Color.White);
        detail.lblCard.Bold = true;
        detail.lblOwnerATK = PopupLayout.Label(t, "LblOwnerATK", "", new Vector2(-100, 120), new Vector2(300, 50), 34f, PopupStyle.Increase, TextAlign.MiddleLeft);
        detail.lblOwnerHP = PopupLayout.Label(t, "LblOwnerHP", "", new Vector2(200, 120), new Vector2(300, 50), 34f, PopupStyle.Increase, TextAlign.MiddleLeft);
        detail.lblSkill = PopupLayout.Label(t, "LblSkill", "", new Vector2(0, 40), new Vector2(860, 60), 38f, PopupStyle.Body, TextAlign.MiddleLeft);
        PopupLayout.Label(t, "CaptionRequest", "Skill counts while:", new Vector2(0, -20), new Vector2(860, 44), 30f, PopupStyle.Muted, TextAlign.MiddleLeft);
        detail.lblSkillRequest = PopupLayout.Label(t, "LblSkillRequest", "", new Vector2(0, -110), new Vector2(860, 130), 34f, PopupStyle.Body, TextAlign.UpperLeft);
        detail.lblSkillRequest.BestFit = false;
        // Must sit on the label's own object: it looks up the Text beside it in Awake and turns on
        // that label's RaycastTarget, without which the request links would get no taps.
        detail.lblSkillRequest.GameObject.AddComponent<TMPTextLinkSelect>();
        detail.btnEnhance = PopupLayout.Button(t, "BtnEnhance", "Enhance", new Vector2(-220, -250), PopupStyle.Confirm, detail.EnhanceAction, out _, new Vector2(380, 110));
        detail.btnEquip = PopupLayout.Button(t, "BtnEquip", "Equip", new Vector2(220, -250), PopupStyle.Neutral, detail.EquipAction, out _, new Vector2(380, 110));
        // Shares its centre with btnEquip, so the two must be moved together.
        detail.equipedObj = ItemCellLayout.Badge(t, "EquipedObj", "EQUIPPED", PopupStyle.Confirm, new Vector2(220, -250), new Vector2(300, 70));
        card.AddComponent(detail);
        return detail;
    }
}
