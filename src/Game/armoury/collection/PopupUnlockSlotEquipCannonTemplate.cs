using TolmarPlugins;

namespace BaseGame;

/// <summary>The slot purchase popup: a title, a line on what a slot gives, and the buy button with the gem price (or "Unlock").</summary>
public static class PopupUnlockSlotEquipCannonTemplate
{
    static readonly Vector2 PanelSize = new(860, 640);
    static readonly Vector2 BuyButtonSize = new(400, 130);
    static readonly Color Gem = Color.FromBytes(0x45, 0xD0, 0xF5);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupUnlockSlotEquipCannon");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "New Cannon Slot", out _);
        PopupLayout.Label(panel.Transform, "Message", "Open this slot to take one more cannon kind into battle.", new Vector2(0, 60),
            new Vector2(PanelSize.X - 120, 150), PopupStyle.BodySize, PopupStyle.Body);
        var logic = new PopupUnlockSlotEquipCannonControl();
        var buy = PopupLayout.Button(panel.Transform, "BtnUnlock", "", new Vector2(0, -170), PopupStyle.Confirm, logic.UnlockSlot, out var label,
            BuyButtonSize);
        label.GameObject.SetActive(false);
        logic.iconGemPrice = ItemCellLayout.Part(buy.Transform, "IconGem", new Vector2(-110, 0), new Vector2(64, 64));
        logic.iconGemPrice.AddComponent(new Image { Shape = Shape.Diamond, Color = Gem, OutlineColor = Color.White, OutlineWidth = 3f,
            RaycastTarget = false });
        logic.txtGemPrice = ItemCellLayout.Label(buy.Transform, "TxtGemPrice", new Vector2(30, 0), new Vector2(260, 100),
            PopupStyle.ButtonTextSize, Color.White);
        logic.txtGemPrice.Bold = true;

        root.AddComponent<PopupSystemUnlockSlotEquipCannon>();
        logic.popupControl = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        PopupLayout.CloseButton(panel, logic.Close);
        root.AddComponent(logic);
        return root;
    }
}
