using TolmarPlugins;

namespace BaseGame;

/// <summary>The cannon slot purchase popup: the shared slot purchase frame with the cannon logic on it.</summary>
public static class PopupUnlockSlotEquipCannonTemplate
{
    public static GameObject Build()
    {
        var logic = new PopupUnlockSlotEquipCannonControl();
        var root = UnlockSlotPopupLayout.Build("PopupUnlockSlotEquipCannon", "New Cannon Slot",
            "Open this slot to take one more cannon kind into battle.", logic.UnlockSlot, out var panel, out logic.iconGemPrice, out logic.txtGemPrice);
        root.AddComponent<PopupSystemUnlockSlotEquipCannon>();
        logic.popupControl = root.GetComponent<PopupController>();
        PopupLayout.CloseButton(panel, logic.Close);
        root.AddComponent(logic);
        return root;
    }
}
