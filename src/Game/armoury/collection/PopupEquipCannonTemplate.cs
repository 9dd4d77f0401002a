using TolmarPlugins;

namespace BaseGame;

/// <summary>The cannon equip popup: the shared equip frame with the cannon, the line-up's four slots and the cannon logic.</summary>
public static class PopupEquipCannonTemplate
{
    public static GameObject Build()
    {
        var logic = new PopupEquipCannonControl();
        var root = EquipPopupLayout.Build("PopupEquipCannon", "Equip Cannon", CannonCellLayout.SlotSize,
            p => logic.cannonItem = CannonCellLayout.Item(p, 0, EquipPopupLayout.ItemSize, () => { }),
            (p, slot) =>
            {
                var cell = CannonCellLayout.Slot(p, slot, _ => () => logic.SlotSelected(slot));
                logic.slotList.Add(cell);
                return cell;
            }, logic.hands, out var panel);
        root.AddComponent<PopupSystemEquipCannon>();
        logic.popupControl = root.GetComponent<PopupController>();
        PopupLayout.CloseButton(panel, logic.Close);
        root.AddComponent(logic);
        return root;
    }
}
