/*
 * Builds the tech-part detail popup's object tree and wires it to one PopupTechDetailControl. The
 * control is created early so that the layout calls can fill its fields and the buttons can bind
 * to its methods. No part is chosen here: Open passes an index to Show, which writes the texts,
 * icon and button states.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The tech-part detail popup: the part's frame and icon with its level and pieces, the rarity badge, its
/// skill power and owned effect, the skill's description, and the upgrade and equip buttons.
/// </summary>
public static class PopupTechDetailTemplate
{
    static readonly Vector2 PanelSize = new(960, 1060);
    static readonly Vector2 ButtonSize = new(380, 130);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupTechDetail");
        PopupLayout.Backdrop(root.Transform);
        // The title starts empty because Show writes the part's name into it through txtName.
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "", out var title);
        var p = panel.Transform;
        var logic = new PopupTechDetailControl { txtName = title };

        DetailPopupLayout.Header(p, 180, logic.view, out logic.frameRarity, out logic.txtRarity);
        logic.txtAtk = DetailPopupLayout.Stat(p, "Atk", "Skill power", 180);
        logic.txtOwnedEffect = DetailPopupLayout.Stat(p, "OwnedEffect", "Owned effect", 100);

        // The 800 by 130 text leaves 30 units at each side of this row and 10 above and below.
        var row = ItemCellLayout.Part(p, "Description", new Vector2(0, -130), new Vector2(860, 150));
        row.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Row, CornerRadius = 18f, RaycastTarget = false });
        logic.desText = ItemCellLayout.Label(row.Transform, "DesText", Vector2.Zero, new Vector2(800, 130), 36f, PopupStyle.Body);
        logic.desText.WordWrap = true;
        logic.txtRule = PopupLayout.Label(p, "Rule", "Rides on the best board cannon of the cannon slot with the same number.", new Vector2(0, -255),
            new Vector2(860, 70), 30f, PopupStyle.Muted);

        logic.btnUpgradeActive = ActiveButtonLayout.Build(p, "BtnUpgrade", "Upgrade", new Vector2(-220, -380), ButtonSize, logic.BtnUpgradeClicked,
            out _, out _);
        // The caption is kept, unlike the upgrade button's, because ShowProgress changes it to
        // "Equipped" or "Not owned".
        logic.btnEquipActive = ActiveButtonLayout.Build(p, "BtnEquip", "Equip", new Vector2(220, -380), ButtonSize, logic.BtnEquipClicked,
            out var equip, out logic.txtEquip);
        logic.notifyEquip = ItemCellLayout.NoticeDot(equip.Transform, ButtonSize, "NotifyEquip");

        root.AddComponent<PopupSystemTechDetail>();
        // Close reaches the controller through this field and does nothing while it is null.
        logic.popupControl = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        PopupLayout.CloseButton(panel, logic.Close);
        root.AddComponent(logic);
        return root;
    }
}
