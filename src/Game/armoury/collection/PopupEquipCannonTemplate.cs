using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The equip popup: the cannon being equipped at the top, and the line-up's four slots below it as the
/// buttons that choose where it goes, each with a pointing hand.
/// </summary>
public static class PopupEquipCannonTemplate
{
    static readonly Vector2 PanelSize = new(1040, 900);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupEquipCannon");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Equip Cannon", out _);
        var p = panel.Transform;
        var logic = new PopupEquipCannonControl();
        logic.cannonItem = CannonCellLayout.Item(p, 0, new Vector2(180, 235), () => { });
        logic.cannonItem.GameObject.RectTransform!.AnchoredPosition = new Vector2(0, 190);
        PopupLayout.Label(p, "Hint", "Tap the slot it should take over.", new Vector2(0, 15), new Vector2(900, 70), PopupStyle.BodySize,
            PopupStyle.Body);
        var step = CannonCellLayout.SlotSize.X + 16f;
        for (var i = 0; i < CannonCollection.Slots; i++)
        {
            var slot = i;
            var cell = CannonCellLayout.Slot(p, i, _ => () => logic.SlotSelected(slot));
            var position = new Vector2((i - 1.5f) * step, -230);
            cell.GameObject.RectTransform!.AnchoredPosition = position;
            logic.slotList.Add(cell);
            var hand = HintLayerLayout.Hand("Hand", p, bobs: true);
            hand.RectTransform!.AnchoredPosition = position + new Vector2(45, -75);
            logic.hands.Add(hand);
        }

        root.AddComponent<PopupSystemEquipCannon>();
        logic.popupControl = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        PopupLayout.CloseButton(panel, logic.Close);
        root.AddComponent(logic);
        return root;
    }
}
