using System.Globalization;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The frame of the equip-slot purchase popups: a title, a line on what the slot gives, and the buy button
/// with the gem price, or "Unlock" for a free slot.
/// </summary>
public static class UnlockSlotPopupLayout
{
    static readonly Vector2 PanelSize = new(860, 640);
    static readonly Vector2 BuyButtonSize = new(400, 130);
    static readonly Color Gem = Color.FromBytes(0x45, 0xD0, 0xF5);

    /// <summary>The popup's root, with its popup controller; answers the panel, the gem icon and the price label.</summary>
    public static GameObject Build(string name, string title, string message, Action buy, out GameObject panel, out GameObject iconGem,
        out Text price)
    {
        var root = PopupLayout.Root(name);
        PopupLayout.Backdrop(root.Transform);
        panel = PopupLayout.Panel(root.Transform, PanelSize, title, out _);
        PopupLayout.Label(panel.Transform, "Message", message, new Vector2(0, 60), new Vector2(PanelSize.X - 120, 150), PopupStyle.BodySize,
            PopupStyle.Body);
        var button = PopupLayout.Button(panel.Transform, "BtnUnlock", "", new Vector2(0, -170), PopupStyle.Confirm, buy, out var label,
            BuyButtonSize);
        label.GameObject.SetActive(false);
        iconGem = ItemCellLayout.Part(button.Transform, "IconGem", new Vector2(-110, 0), new Vector2(64, 64));
        iconGem.AddComponent(new Image { Shape = Shape.Diamond, Color = Gem, OutlineColor = Color.White, OutlineWidth = 3f, RaycastTarget = false });
        price = ItemCellLayout.Label(button.Transform, "TxtGemPrice", new Vector2(30, 0), new Vector2(260, 100), PopupStyle.ButtonTextSize,
            Color.White);
        price.Bold = true;
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        return root;
    }

    /// <summary>Shows the price: the gem icon and the amount, or no icon and "Unlock" for a price of 0 or less.</summary>
    public static void ShowPrice(GameObject? iconGem, Text? label, int price)
    {
        iconGem?.SetActive(price > 0);
        if (label != null) label.Value = price > 0 ? price.ToString(CultureInfo.InvariantCulture) : "Unlock";
    }
}
