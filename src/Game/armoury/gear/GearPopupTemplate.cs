/*
 * Builds the object tree of either gear popup and wires it to its logic. BuildAtk and BuildHp
 * create the logic first, because the shared Build stores labels, cells and buttons in its view
 * and ties presses to its methods; the logic is attached once the tree is complete. Item texts and
 * cell states are filled by UpdateUIData, which GearManager calls after opening a popup. Positions
 * count from the panel's centre with y upwards, so the panel spans 510 to each side and 860 up and
 * down.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The two gear popups: the selected item at the top (frame, name, rarity, level, pieces, equip and owned
/// effect), the type's total, the thirty items in a scrolling grid (a row per rarity), and the equip,
/// upgrade, upgrade-all and summon buttons.
/// </summary>
public static class GearPopupTemplate
{
    /// <summary>
    /// Tied to the rarity size so that each row is one rarity: item 12 lands in row 12 / 5 = 2,
    /// column 12 % 5 = 2, both from zero.
    /// </summary>
    const int Columns = GearRules.PerRarity;
    static readonly Vector2 PanelSize = new(1020, 1720);
    static readonly Vector2 FrameSize = new(230, 260);
    static readonly Vector2 ButtonSize = new(222, 120);

    public static GameObject BuildAtk()
    {
        var logic = new PopupGearAtkControl();
        var root = Build("PopupGearAtk", "Attack Gear", logic.view, logic.SelectItem, logic.EquipItem, logic.UpgradeItem, logic.UpgradeAll,
            logic.OpenSummonGear, logic.Close);
        root.AddComponent<PopupSystemGearAtk>();
        root.AddComponent(logic);
        return root;
    }

    public static GameObject BuildHp()
    {
        var logic = new PopupGearHpControl();
        var root = Build("PopupGearHp", "Defence Gear", logic.view, logic.SelectItem, logic.EquipItem, logic.UpgradeItem, logic.UpgradeAll,
            logic.OpenSummonGear, logic.Close);
        root.AddComponent<PopupSystemGearHp>();
        root.AddComponent(logic);
        return root;
    }

    /// <summary>
    /// The view's gearType must be set before this call, since the cells are created with it.
    /// </summary>
    static GameObject Build(string name, string title, GearPopupView view, Action<int> select, Action equip, Action upgrade, Action upgradeAll,
        Action summon, Action close)
    {
        var root = PopupLayout.Root(name);
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, title, out _);
        var p = panel.Transform;

        var frame = ItemCellLayout.Part(p, "ImgFrame", new Vector2(-330, 555), FrameSize);
        view.selected.frame = frame.AddComponent(new Image { Shape = Shape.RoundedRectangle, CornerRadius = 22f, RaycastTarget = false });
        ItemCellLayout.Parts(frame.Transform, FrameSize, view.selected);
        // Hides the piece bar that Parts made inside the frame; the wider one below then takes its
        // field. Hiding must come before that reassignment, or the new bar would be the one
        // hidden.
        view.selected.sliderPiece!.GameObject.SetActive(false);
        // The box starts at 150 - 300 = -150, in line with the rarity badge's left edge (-40 -
        // 110).
        view.txtName = Left(p, "TxtName", new Vector2(150, 650), new Vector2(600, 66), 48f, PopupStyle.Title);
        view.txtName.Bold = true;
        var badge = ItemCellLayout.Part(p, "ImgRarity", new Vector2(-40, 580), new Vector2(220, 56));
        view.imgRarity = badge.AddComponent(new Image { Shape = Shape.RoundedRectangle, CornerRadius = 14f, RaycastTarget = false });
        view.txtRarity = ItemCellLayout.Label(badge.Transform, "TxtRarity", Vector2.Zero, new Vector2(210, 50), 34f, Color.White);
        view.txtRarity.Bold = true;
        var bar = ItemCellLayout.Part(p, "SliderPiece", new Vector2(240, 580), new Vector2(330, 46));
        view.selected.sliderPiece = bar.AddComponent(new Slider { Color = PopupStyle.Off, FillColor = ItemCellLayout.PieceFill, RaycastTarget = false });
        view.selected.txtPiece = ItemCellLayout.Label(bar.Transform, "TxtPiece", Vector2.Zero, new Vector2(330, 46), 30f, Color.White);
        view.selected.txtPiece.Bold = true;
        Left(p, "EquippedCaption", new Vector2(30, 505), new Vector2(300, 56), 36f, PopupStyle.Muted).Value = "Equip effect";
        view.txtEquippedEffect = Right(p, "TxtEquippedEffect", new Vector2(300, 505));
        Left(p, "OwnedCaption", new Vector2(30, 445), new Vector2(300, 56), 36f, PopupStyle.Muted).Value = "Owned effect";
        view.txtOwnedEffect = Right(p, "TxtOwnedEffect", new Vector2(300, 445));
        view.txtTotalOwnedEffect = PopupLayout.Label(p, "TxtTotalOwnedEffect", "", new Vector2(0, 370), new Vector2(940, 64), 42f, PopupStyle.Body);
        view.txtTotalOwnedEffect.Bold = true;

        // Six rows of 196 need at least 1176, more than the 960 shown, hence the scrolling.
        var grid = ItemCellLayout.ScrollGrid(p, "GearItemList", new Vector2(0, -170), new Vector2(940, 960), GearCellLayout.ItemSize, Columns,
            PopupStyle.Row);
        // Cells are added in index order because SelectItem reads gearItemList[index] for the
        // effects. A press passes the cell's own index, and SelectItem ignores items not yet
        // owned.
        for (var i = 0; i < GearRules.Count; i++)
            view.gearItemList.Add(GearCellLayout.Cell(grid.Transform, i, view.gearType, GearCellLayout.ItemSize, c => select(c.index)));
        grid.Rebuild();

        // The buttons span -805 to -685, clear of the grid's lower edge at -170 - 480 = -650;
        // steps of 242 leave gaps of 20 between them.
        const float y = -745f;
        // The object kept here is a gate as well as a look: EquipSelected and UpgradeSelected do
        // nothing while theirs is inactive.
        view.btnEquipActive = ActiveButtonLayout.Build(p, "BtnEquip", "Equip", new Vector2(-363, y), ButtonSize, equip, out _, out _, 38f);
        view.btnUpgradeActive = ActiveButtonLayout.Build(p, "BtnUpgrade", "Upgrade", new Vector2(-121, y), ButtonSize, upgrade, out _, out _, 38f);
        view.btnUpgradeAllActive = ActiveButtonLayout.Build(p, "BtnUpgradeAll", "Upgrade All", new Vector2(121, y), ButtonSize, upgradeAll, out _, out _, 38f);
        PopupLayout.Button(p, "BtnSummonGear", "Summon", new Vector2(363, y), PopupStyle.Neutral, summon, out _, ButtonSize);

        // The logic's Close reaches this controller through the view, so the close button depends
        // on the field being set.
        view.popupControl = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        PopupLayout.CloseButton(panel, close);
        return root;
    }

    /// <summary>
    /// The position is the box's centre, so text starts half a width to its left: a caption at 30,
    /// 300 wide, starts at -120.
    /// </summary>
    static Text Left(Transform parent, string name, Vector2 position, Vector2 size, float fontSize, Color color)
    {
        var text = ItemCellLayout.Label(parent, name, position, size, fontSize, color);
        text.Align = TextAlign.MiddleLeft;
        return text;
    }

    /// <summary>
    /// Text ends 130 right of the position, so both effect values end at 430 whatever their length.
    /// </summary>
    static Text Right(Transform parent, string name, Vector2 position)
    {
        var text = ItemCellLayout.Label(parent, name, position, new Vector2(260, 56), 38f, PopupStyle.Body);
        text.Align = TextAlign.MiddleRight;
        text.Bold = true;
        return text;
    }
}
