using TolmarPlugins;

namespace BaseGame;

/// <summary>The tech slot purchase popup: the shared slot purchase frame with the tech-part logic on it.</summary>
public static class PopupUnlockSlotEquipTechTemplate
{
    public static GameObject Build()
    {
        var logic = new PopupUnlockSlotEquipTechControl();
        var root = UnlockSlotPopupLayout.Build("PopupUnlockSlotEquipTech", "New Tech Slot",
            "Open this slot to bring one more tech-part skill into battle.", logic.UnlockSlot, out var panel, out logic.iconGemPrice,
            out logic.txtGemPrice);
        root.AddComponent<PopupSystemUnlockSlotEquipTech>();
        logic.popupControl = root.GetComponent<PopupController>();
        PopupLayout.CloseButton(panel, logic.Close);
        root.AddComponent(logic);
        return root;
    }
}
