/*
 * Builds the object tree of the unlock popup from the board content's layout and wires its button
 * to the popup's logic component. Build creates the panel and message first, then the price group
 * and the button, filling the logic's fields as it goes. LockedPositionPress looks up both the
 * PopupController and the logic with GetComponent on the popup it opens, so both belong on the
 * root.
 */
using TolmarPlugins;
using Utils;

namespace GameBase;

/// <summary>
/// The popup that unlocks a board position: a title, a line of text, the gem price (or "Unlock") and the
/// unlock button, laid out from the board content, and a close button.
/// </summary>
public static class UnlockPosPopupTemplate
{
    static readonly Color Gem = Color.FromBytes(0x52, 0xD6, 0xF4);

    public static GameObject Build()
    {
        var layout = ContentRegistry.Current.Get(ContentFiles.Board).unlockPopup;
        var root = PopupLayout.Root("PopupUnlockPosSpawnCannon");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, new Vector2(layout.width, layout.height), layout.title, out _);
        PopupLayout.Label(panel.Transform, "Message", layout.message, new Vector2(0, layout.messageY), new Vector2(layout.width - 100, 120),
            PopupStyle.BodySize, PopupStyle.Body);
        root.AddComponent<PopupSystemUnlockPosSpawnCannon>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        // Created ahead of being attached, so its fields can be filled and its UnlockPos passed to
        // the button; it joins the root only after that.
        var logic = new PopupUnlockPosSpawnCannonControl();

        // Groups icon and amount, so priceY moves both together.
        var price = GameObject.NewUI("Price", panel.Transform);
        price.RectTransform!.AnchoredPosition = new Vector2(0, layout.priceY);
        logic.iconGemPrice = GameObject.NewUI("IconGem", price.Transform);
        logic.iconGemPrice.RectTransform!.AnchoredPosition = new Vector2(-110, 0);
        logic.iconGemPrice.RectTransform.SizeDelta = new Vector2(64, 64);
        logic.iconGemPrice.AddComponent(new Image { Shape = Shape.Diamond, Color = Gem, RaycastTarget = false });
        logic.txtGemPrice = PopupLayout.Label(price.Transform, "TxtGemPrice", "", new Vector2(30, 0), new Vector2(260, 80),
            PopupStyle.TitleSize, PopupStyle.Title);

        logic.btnUnlock = PopupLayout.Button(panel.Transform, "BtnUnlock", "Unlock", new Vector2(0, layout.buttonY), PopupStyle.Confirm, logic.UnlockPos, out _).GameObject;
        PopupLayout.CloseButton(panel, controller.ClosePopup);
        root.AddComponent(logic);
        return root;
    }
}
