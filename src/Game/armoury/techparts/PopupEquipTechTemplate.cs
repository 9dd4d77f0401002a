using TolmarPlugins;

namespace BaseGame;

/// <summary>The tech-part equip popup: the shared equip frame with the part, the four tech slots and the tech-part logic.</summary>
public static class PopupEquipTechTemplate
{
    public static GameObject Build()
    {
        var logic = new PopupEquipTechControl();
        var root = EquipPopupLayout.Build("PopupEquipTech", "Equip Tech Part", TechPartCellLayout.SlotSize,
            p => logic.techItem = TechPartCellLayout.Item(p, 0, EquipPopupLayout.ItemSize, () => { }),
            (p, slot) =>
            {
                var cell = TechPartCellLayout.Slot(p, slot, _ => () => logic.BtnEquipSlotClicked(slot));
                logic.btnEquipSlot.Add(cell);
                return cell;
            }, logic.handSelect, out var panel);
        root.AddComponent<PopupSystemEquipTech>();
        logic.popupControl = root.GetComponent<PopupController>();
        PopupLayout.CloseButton(panel, logic.Close);
        root.AddComponent(logic);
        return root;
    }
}
